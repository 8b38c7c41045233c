namespace Quillpine.BaseScripts.InputSystem;

/// <summary>A key or a pad element as a prompt draws it, at rest and pressed.</summary>
public abstract class GlyphPictures
{
    public Sprite sprite = null!;
    public Sprite pressSprite = null!;
}

public sealed class KeyCodeIconName : GlyphPictures
{
    public KeyCode keyCode = KeyCode.None;
}

public sealed class ButtonIconName : GlyphPictures
{
    public PadElement name = PadElement.None;
}
