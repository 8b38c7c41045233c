namespace Quillpine.ImplementsScript.Screens;

/// <summary>What a publisher's edition asks of its publisher. The game relies on no result.</summary>
public interface IPublisherService
{
    void OpenPrivacyPolicy();

    void OpenCustomerService();

    void OpenMoreGames();

    void ShowInterstitialAd();

    /// <summary>Hides the loading panel of the publisher's play-time protection.</summary>
    void HideLoadingPanel();

    /// <summary>Switches off the log canvas of the publisher's play-time protection.</summary>
    void DisableLogCanvas();
}
