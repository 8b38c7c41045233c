namespace Quillpine.Engine.Graphics;

/// <summary>Anything that shows one sprite, which a clip can change.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
