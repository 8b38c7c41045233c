namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>What a drawn picture shows, as far as the creatures that look at it care.</summary>
public enum PictureGroup
{
    UNSET = 0,
    SWEET = 16,
    FISH = 32,
    BIRD = 48,
}
