namespace Quillpine.ImplementsScript.Screens;

/// <summary>A widget of the settings screen: a button or a slider that the selection can rest on, with a neighbour on each side.</summary>
public partial class SelectableUIScript : DCMonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerCancelHandler
{
    /// <summary>Whether <see cref="relativePosition"/> is simply where the widget stands in its parent.</summary>
    public bool relativeSelf = true;

    /// <summary>The widget's place in the content of its scroll area.</summary>
    public Vector2 relativePosition;

    /// <summary>Marks the selection, even on a widget that shows its pressed face. Its material must be its own.</summary>
    public Image? highlight;

    private const string Intensity = "_Intensity";

    private Selectable? selectable;

    /// <summary>The side from which the selection enters a widget.</summary>
    public enum InDirect
    {
        SELF,
        LEFT,
        RIGHT,
        TOP,
        BOTTOM,
    }

    public static SelectableUIScript? currentSelect => Selection.Current.Widget.OrNull();

    /// <summary>The selection was put where it is by a mouse or a finger.</summary>
    public static bool IsPointedAt => Selection.Current.IsPointedAt;

    public RectTransform rect => RectTransform.Of(this);

    /// <summary>The widget shows its pressed face: a toggle that is on, or a chosen option.</summary>
    public bool pressedState { get; protected set; }

    protected static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    protected static LanguageDictionary Texts => LanguageDictionary.Instance;

    private Material? material => highlight?.material;

    public override void FCAwake()
    {
        base.FCAwake();
        selectable = GetComponent<Selectable>();
        if (relativeSelf)
            relativePosition = Transform.LocalPosition.XY;
        material?.SetFloat(Intensity, 0);
        UpdateFace();
    }

    public Vector2 GetRelativePosition() => relativePosition;

    /// <summary>For a widget that stands in a row of its own rather than straight in the content.</summary>
    public Vector2 GetRelativePositionByParent()
    {
        relativeSelf = false;
        return relativePosition = Transform.Parent!.LocalPosition.XY + Transform.LocalPosition.XY;
    }

    public void Select(InDirect direction)
    {
        var previous = currentSelect;
        Selection.Current.Widget = this;
        if (previous != this)
        {
            Selection.Current.IsPointedAt = false;
            previous?.Deselect();
        }
        UpdateFace();
        material?.SetFloat(Intensity, 1);
        Play("scroll_cursor");
        OnSelect(direction);
    }

    public void Deselect()
    {
        selectable?.ShowFace(pressedState ? Face.Pressed : Face.Disabled);
        material?.SetFloat(Intensity, 0);
        OnDeselect();
    }

    public void Confirm()
    {
        if (currentSelect != this)
            Select(InDirect.SELF);
        OnConfirm();
        UpdateFace();
    }

    public void UpdateFace() =>
        selectable?.ShowFace(pressedState ? Face.Pressed : currentSelect == this ? Face.Highlighted : Face.Disabled);

    /// <summary>A pointer or the OK key has gone down on the widget.</summary>
    public void Press()
    {
        selectable?.ShowFace(Face.Pressed);
        OnOnPointerDown();
    }

    public void Release()
    {
        Select(InDirect.SELF);
        OnOnPointerUp();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
            Press();
    }

    // A button that was held while the screen closed, or while a dialog opened over it, has lost its turn.
    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || InputReceptor.Instance.GetLockPattern() != RequestLockPatternID.CONFIG)
        {
            UpdateFace();
            return;
        }
        Release();
        Selection.Current.IsPointedAt = true;
    }

    public void OnPointerCancel(PointerEventData eventData) => UpdateFace();

    /// <summary>Shows the setting as it now is.</summary>
    public virtual void ReloadValue() => UpdateFace();

    protected static void Play(string sound) => SEPlayer.Instance.PlayOneShot(sound, 1, true);

    protected override void DCStartOnEnable(bool isCancel) => ReloadValue();

    protected virtual void OnSelect(InDirect direction) { }

    protected virtual void OnDeselect() { }

    protected virtual void OnConfirm() { }

    protected virtual void OnOnPointerDown() { }

    protected virtual void OnOnPointerUp() { }

    /// <summary>There is one selection in the whole game.</summary>
    private sealed class Selection
    {
        public static Selection Current => World.Current.System<Selection>();

        public SelectableUIScript? Widget { get; set; }
        public bool IsPointedAt { get; set; }
    }
}
