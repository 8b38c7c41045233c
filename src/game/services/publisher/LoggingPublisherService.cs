namespace Quillpine.ImplementsScript.Screens;

/// <summary>The desktop has no publisher: each call is only noted in the log.</summary>
public sealed class LoggingPublisherService : IPublisherService
{
    public void OpenPrivacyPolicy() => Note(nameof(OpenPrivacyPolicy));

    public void OpenCustomerService() => Note(nameof(OpenCustomerService));

    public void OpenMoreGames() => Note(nameof(OpenMoreGames));

    public void ShowInterstitialAd() => Note(nameof(ShowInterstitialAd));

    public void HideLoadingPanel() => Note(nameof(HideLoadingPanel));

    public void DisableLogCanvas() => Note(nameof(DisableLogCanvas));

    private static void Note(string call) => Log.Info($"Publisher service: {call}");
}
