/*
 * Plays the way into the game through a scripted player, from launch to the first stage. The title
 * is met with no save, with the save of the last ending and in no-load mode; two more tests cover
 * the front menu before it and the edition filter on scene objects. Tests that need a save call
 * LaunchWithSave, which returns once the title takes input, so that their next step is a press of
 * OK.
 */
namespace Quillpine.Tests;

public sealed class TitleJourney : Journey
{
    [Fact]
    public void AFirstRunGoesThroughTheSplashesAndOneNoticeIntoANewGame()
    {
        Player.Launch();
        Player.Wait(1);
        Assert.True(Player.Sees("UI_SPLASH_SAVING_0000"));
        Player.Press("Config", "OK");
        Assert.False(Player.IsOpen(RegisteredUIID.CONFIG_SCREEN));
        Player.Until(() => Player.Texts.Contains("KESTREN"), seconds: 3);
        Player.UntilScene("TitleScene");
        Player.Press("OK");
        Player.Until(RequestLockPatternID.TITLE);
        // The text must be absent now, so that seeing it after the next OK proves that this press
        // brought it up.
        Assert.False(Player.Sees("UI_CONFIG_ASSERT_0000"));

        Player.Wait(7);
        Assert.Equal(Vector2.Zero, FollowCamera.Main.Transform.Position2D);
        Assert.Null(Scenes.Find("Printed"));
        Assert.True(SyncBGMPlayer.Instance.isPlaying("Title"));
        Player.Shot("title/night");

        Player.Press("OK");
        Player.Wait(0.5f);
        Assert.True(Player.Sees("UI_CONFIG_ASSERT_0000") && !Player.IsOpen(RegisteredUIID.LOADING));

        // Presses while the loading screen comes up must do nothing.
        Player.Press("OK");
        Player.Press("Config");
        Player.UntilScene("SchoolroadScene", seconds: 0.5f);
        Assert.True(Hal.Instance.IsActiveAndEnabled);
        Assert.False(Player.IsOpen(RegisteredUIID.TITLE_SCREEN) || Player.IsOpen(RegisteredUIID.CONFIG_SCREEN));
    }

    [Fact]
    public void TheLastEndingTurnsTheTitleToMorningAndItsSaveIsOffered()
    {
        LaunchWithSave("ED4");
        Player.Wait(7);
        Assert.True(SyncBGMPlayer.Instance.isPlaying("City"));
        Assert.True(Player.Shot("title/morning")[640, 20].B > 0.4f);

        Player.Press("OK");
        Player.Press("OK");
        Player.Wait(2);
        // Still in TitleScene, so the second OK has started no game; the closed title screen shows
        // that something else has taken its place.
        Assert.Equal(("TitleScene", false), (Player.Scene, Player.IsOpen(RegisteredUIID.TITLE_SCREEN)));
    }

    [Fact]
    public void NoLoadModeDeletesTheSavesAndStartsAnew()
    {
        // The flag is set between the scene's arrival and the menu's opening: earlier there is no
        // TitleOperator to find, later the folder checked next might still be there.
        LaunchWithSave("", () => Scenes.FindComponent<TitleOperator>()!.noLoadMode = true);
        Assert.False(Directory.Exists(Path.Combine(Player.SaveFolder, DataSaver.SAVE_PATH)));
        Player.Press("OK");
        Player.Press("OK");
        Player.UntilScene("SchoolroadScene");
    }

    [Fact]
    public void TheFrontMenuCallsItsPublisherAndLeadsToTheTitle()
    {
        var calls = new List<string>();
        var log = Log.Sink;
        Log.Sink = (level, message) =>
        {
            // The pattern needs exactly two parts, so "Publisher service: OpenMoreGames" adds
            // "OpenMoreGames", while a message with a second ": " is not counted.
            if (message.Split(": ") is ["Publisher service", var call])
                calls.Add(call);
            log(level, message);
        };
        Scenes.Load("FrontMenuScene");
        Player.Step(3);
        Player.Shot("title/front-menu");
        foreach (var button in new[] { "Privacy", "Support", "MoreGames", "Start" })
            Player.Click(button);

        Player.UntilScene("TitleScene");
        Player.Until(RequestLockPatternID.TITLE);
        // Order and number both count: a repeated call fails, and so does one that Start adds
        // after OpenMoreGames.
        Assert.Equal(
            ["ShowInterstitialAd", "HideLoadingPanel", "DisableLogCanvas", "OpenPrivacyPolicy", "OpenCustomerService", "OpenMoreGames"],
            calls);
    }

    /// <summary>
    /// isAny turns the filter round: KESTREN keeps its object when it is false and loses it when it
    /// is true.
    /// </summary>
    [Theory]
    [InlineData(false, "KESTREN", true)]
    [InlineData(false, "MOLBRAY", false)]
    [InlineData(true, "KESTREN", false)]
    [InlineData(true, "MOLBRAY", true)]
    public void EditionFiltersKeepOrRemoveTheirObject(bool isAny, string target, bool stays)
    {
        var yaml = $"- {{name: Extra, components: [PublisherScript: {{isAny: {isAny}, target: {target}}}]}}";
        var extra = World.Current.Content.Spawn(yaml, "scenes/Test.yaml")[0];
        Player.Step();
        Assert.Equal(stays, extra.Exists());
    }

    /// <summary>
    /// Writes a user save under the given state name, then restarts, so that the title meets it as
    /// a returning player's. A null hook is skipped.
    /// </summary>
    private void LaunchWithSave(string stateName, Action? beforeTheMenuOpens = null)
    {
        Player.Launch();
        ScreenCaptureCamera.Instance.TakeSave(isAutoSave: false, DataSaver.USER_PATH, stateName);
        Player.Step(2);
        Player.Restart();
        Player.UntilScene("TitleScene");
        beforeTheMenuOpens?.Invoke();
        Player.Until(RequestLockPatternID.TITLE);
    }
}
