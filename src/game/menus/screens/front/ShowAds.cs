namespace Quillpine.ImplementsScript.Screens;

/// <summary>Asks for an advert each time its object is shown.</summary>
public sealed class ShowAds : Component
{
    protected override void OnEnable() => Publisher.Service.ShowInterstitialAd();
}
