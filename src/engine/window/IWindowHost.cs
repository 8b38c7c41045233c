namespace Quillpine.Engine;

/// <summary>What a real window does when the game asks. See <see cref="Window"/>.</summary>
public interface IWindowHost
{
    void SetResolution(int width, int height, bool fullScreen);

    void SetCursor(string? spriteName, Vector2 hotSpot);
}
