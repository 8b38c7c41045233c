namespace Quillpine.ImplementsScript.Screens;

/// <summary>What the buttons of a publisher edition's front menu do.</summary>
public sealed class MenuSrc : Component
{
    public void OnClickStart() => Scenes.Load(Game.LaunchScene);

    public void OnClickYinsi() => Publisher.Service.OpenPrivacyPolicy();

    public void OnClickKefu() => Publisher.Service.OpenCustomerService();

    public void OnClickMore() => Publisher.Service.OpenMoreGames();
}
