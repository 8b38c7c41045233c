using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.UI;

public enum Face
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>A control with four faces, each a tint and, if one is given, a sprite of its own.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerCancelHandler
{
    /// <summary>What wears the faces; the image on the control's own object unless another is given.</summary>
    public Image? image;

    public Color normalColor = Color.White;
    public Color highlightedColor = Color.White;
    public Color pressedColor = Color.White;
    public Color disabledColor = Color.White;
    public Sprite? highlightedSprite;
    public Sprite? pressedSprite;
    public Sprite? disabledSprite;

    private Face face;
    private bool held;

    /// <summary>The face that shows. A pointer that holds the control down shows the pressed one, whatever was asked for.</summary>
    public Face Face => held ? Face.Pressed : face;

    public void Select() => CanvasSystem.Current.Selected = this;

    public void ShowFace(Face wanted)
    {
        face = wanted;
        Wear();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            Select();
            Hold(true);
        }
    }

    public void OnPointerUp(PointerEventData eventData) => Hold(false);

    public void OnPointerCancel(PointerEventData eventData) => Hold(false);

    protected override void OnEnable() => Wear();

    protected override void OnDisable() => Hold(false);

    protected bool Accepts(PointerEventData eventData)
    {
        for (Transform? node = Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<CanvasGroup>() is { interactable: false })
                return false;
        }

        return eventData.Button == PointerButton.Left;
    }

    private void Hold(bool down)
    {
        held = down;
        Wear();
    }

    private void Wear()
    {
        image ??= GetComponent<Image>();
        if (image is null)
            return;

        (image.Tint, image.FaceSprite) = Face switch
        {
            Face.Highlighted => (highlightedColor, highlightedSprite),
            Face.Pressed => (pressedColor, pressedSprite),
            Face.Disabled => (disabledColor, disabledSprite),
            _ => (normalColor, null),
        };
    }
}
