namespace Quillpine.ImplementsScript.Screens;

/// <summary>Clears the publisher's own overlays off the screen once the game is up.</summary>
public sealed class GameScene : Component
{
    protected override void Start()
    {
        Publisher.Service.HideLoadingPanel();
        Publisher.Service.DisableLogCanvas();
    }
}
