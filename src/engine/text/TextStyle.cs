namespace Quillpine.Engine.Text;

/// <summary>How a text is set. The spacings are the gap between two lines and what is added to a blank, in canvas units.</summary>
public readonly record struct TextStyle(Font Font, float Size, float LineSpacing, float WordSpacing)
{
    public float LinePitch => Size + LineSpacing;

    public float HeightOf(int lines) => lines == 0 ? 0 : lines * LinePitch - LineSpacing;
}
