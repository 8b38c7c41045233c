namespace Quillpine.Engine.Text;

/// <summary>Holds the font of every label that names none, so that a change of language reaches them all.</summary>
public sealed class Typography
{
    public static Typography Current => World.Current.System<Typography>();

    public Font Font { get; set; } = new SystemFont();
}
