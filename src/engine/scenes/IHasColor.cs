namespace Quillpine.Engine;

/// <summary>Anything drawn with a tint that a tween or a clip can change.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}
