namespace Quillpine.BaseScripts.Data;

/// <summary>Shows the game's own mouse cursor while the pointer is over this interface object, and traces the frame rate.</summary>
public sealed class SetupConfig : FCSingletonMonoBehaviour<SetupConfig>
{
    public Sprite? cursorTexture;

    /// <summary>In the picture's pixels, from its top left corner.</summary>
    public Vector2 hotSpot;

    private bool isPointerOver;

    public override void FCUpdate()
    {
        if (onLog)
            Trace($"{1 / Time.Delta}fps");

        var area = RectTransform.Of(this);
        var isOver = InputHub.Current.Mouse.Position is { } pointer && area.Rect.Contains(area.ToLocal(OnCanvas(pointer)));
        if (isOver == isPointerOver)
            return;
        isPointerOver = isOver;
        Window.Current.SetCursor(isOver ? cursorTexture?.Name : null, hotSpot);
    }

    private static Vector2 OnCanvas(Vector2 pointer) =>
        CanvasTranslator.Instance.ScreenToPos(pointer with { Y = Window.Current.Size.Y - pointer.Y });
}
