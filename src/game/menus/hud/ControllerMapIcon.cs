namespace Quillpine.ImplementsScript.UI;

/// <summary>
/// A prompt: the picture of the key or pad button that an action is bound to, with an optional caption. It follows the player's
/// device, looks pressed while it is, and keeps out of the way when it isn't needed.
/// </summary>
public sealed partial class ControllerMapIcon : FCMonoBehaviour, IChangeInputMapHandler, INoControllHandler
{
    public string actionName = "";

    /// <summary>Only a prompt with a caption comes back by itself when the player is idle.</summary>
    public Label? text;

    /// <summary>Stays, in place of fading out a few seconds after it appears.</summary>
    public bool isConstantDisplay;

    public Image? modifyKeyImage;
    public Image? mainKeyImage;
    public CanvasGroup? group;

    /// <summary>Sizes the object to its pictures and caption.</summary>
    public bool isFit;

    /// <summary>If given, the prompt stays until this flag is set.</summary>
    public SaveIDWithBoolValue ConstantFlag;

    /// <summary>The prompt rests while this object is active.</summary>
    public SceneObject? checkObject;

    /// <summary>Fades out during tutorial steps that have nothing to do with the action.</summary>
    public bool useLock = true;

    private const float FitMargin = 2;
    private const float StickPressed = 0.2f;

    private ActionButtonNameSet? currentNameSet;
    private bool isInvald;
    private bool isRegistered;

    public void Valid()
    {
        isInvald = false;
        SetAlpha(1);
        Lay(modifyKeyImage, modifyKeyImage?.sprite is not null);
        Lay(mainKeyImage, mainKeyImage?.sprite is not null);
        Fit();
    }

    public void InValid()
    {
        isInvald = true;
        SetAlpha(0);
        Lay(modifyKeyImage, false);
        Lay(mainKeyImage, false);
        Fit();
    }

    /// <summary>Shows another action, or nothing for an empty name.</summary>
    public void SetAction(string newActionName)
    {
        Unregister();
        Show(null);
        if (newActionName == "")
            return;
        actionName = newActionName;
        Register();
    }

    public void Fit()
    {
        if (!isFit)
            return;
        var (modifier, main, caption) = (SizeOf(modifyKeyImage), SizeOf(mainKeyImage), SizeOf(text));
        var width = modifier.X + main.X + caption.X;
        RectTransform.Of(this).size = new Vector2(width == 0 ? 0 : width + FitMargin, Vector2.Max(Vector2.Max(modifier, main), caption).Y);

        static Vector2 SizeOf(Graphic? part) => part?.RectTransform.size ?? Vector2.Zero;
    }

    public void OnChangeInputName(ActionButtonNameSet nameSet)
    {
        Show(nameSet);
        if ((nameSet.modifyKey ?? nameSet.mainKey) is not null && SceneObject.ActiveInHierarchy && !isInvald && !isLock && !isRest)
            Refresh();
    }

    public override void FCStart()
    {
        if (actionName != "" && !isRegistered)
            Register();
        InputReceptor.Instance.AddNoControllHandler(this);
    }

    public override void FCUpdate()
    {
        if (isInvald || DimForTutorial())
            return;
        RestForCheckObject();
        ShowPressedState();
    }

    public override void FCOnDestroy()
    {
        Unregister();
        InputReceptor.Find()?.RemoveNoControllHandler(this);
    }

    /// <summary>Takes the current binding at once: a prompt on a screen that opens later has missed the centre's announcement.</summary>
    private void Register()
    {
        var center = InputMappingCenter.Instance;
        center.AddChangeInputMapHandler(actionName, this);
        if (center.GetCurrentMapByAction(actionName) is not { } nameSet)
            return;
        isRegistered = true;
        OnChangeInputName(nameSet);
    }

    private void Unregister()
    {
        if (isRegistered)
            InputMappingCenter.Find()?.RemoveChangeInputMapHandler(actionName, this);
        isRegistered = false;
    }

    private void Show(ActionButtonNameSet? nameSet)
    {
        currentNameSet = nameSet;
        modifyKeyImage?.sprite = nameSet?.modifyKey;
        mainKeyImage?.sprite = nameSet?.mainKey;
        Lay(modifyKeyImage, nameSet?.modifyKey is not null);
        Lay(mainKeyImage, nameSet?.mainKey is not null);
        Fit();
    }

    private void ShowPressedState()
    {
        if (currentNameSet is not { } set)
            return;
        var (modifierDown, mainDown) = set.controller switch
        {
            Keyboard keys => (keys.IsHeld(set.modifyKeyCode), keys.IsHeld(set.mainKeyCode)),
            Pad pad => (false, (set.buttonId != PadElement.None && pad.IsHeld(set.buttonId)) || useStick(set)),
            _ => (false, false),
        };
        modifyKeyImage?.sprite = modifierDown ? set.modifyPressKey : set.modifyKey;
        mainKeyImage?.sprite = mainDown ? set.mainPressKey : set.mainKey;
    }

    private static bool useStick(ActionButtonNameSet set) =>
        set.hasPairAxis && (set.pairAxisRange, set.player?.GetAxis(set.pairAxisName))
            is (AxisRange.Positive, > StickPressed) or (AxisRange.Negative, < -StickPressed);

    private static void Lay(Image? image, bool shown)
    {
        if (image is null)
            return;
        image.SceneObject.SetActive(shown);
        image.RectTransform.size = shown && image.sprite is { } picture ? picture.Size : Vector2.Zero;
    }
}
