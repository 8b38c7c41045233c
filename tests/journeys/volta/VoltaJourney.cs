/*
 * Plays whole games from the launch to the handheld and back to the flat, to check what a round of
 * Volta leaves in the save. The constructor runs before each test, since xUnit makes a new
 * instance for every one, and brings the game to the flat. The tests then sit down, fight through
 * the Handheld helper, and put the handheld away, which also checks that Hal stands where he
 * should.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests.Volta;

/// <summary>A new game, played up to the handheld in Hal's flat and on into it.</summary>
public sealed class VoltaJourney : Journey
{
    private const string Simple = SimpleShotCard.CARD_NAME;

    private readonly Handheld volta;

    public VoltaJourney()
    {
        volta = new Handheld(Player);
        Player.Launch();
        Player.Until(RequestLockPatternID.TITLE);
        // The number of presses isn't fixed; OK is repeated until the title scene is gone.
        while (Player.Scene == "TitleScene")
        {
            Player.Press("OK");
            Player.Wait(1);
        }
        SchoolroadWalkthrough.Play(Player);
        Player.ReadOn();
    }

    [Fact]
    public void AWinIsSavedAndBringsACardAndTheNextOpponent()
    {
        ApartmentWalkthrough.FetchTheNotebook(Player);
        Player.Climb();
        SitDown("ACTION_PLAY_VOLTA_0000");
        Player.Shot("volta/title");
        volta.Launch(Simple, Simple, Simple, Simple, Simple);
        Assert.IsType<CPUPlayerLevel1>(volta.Red);
        Assert.True(volta.Fight());
        Player.Wait(1);
        Player.Shot("volta/won");
        Assert.True(Player.IsOpen(RegisteredUIID.VOLTA_LEFT_WIN) && Player.IsOpen(RegisteredUIID.VOLTA_RIGHT_LOSE));

        PutAway();
        Player.Until(() => Player.Sees("VOLTA_CARD_TRACESHOT_0000"), seconds: 40);
        Player.Wait(0.5f);
        Player.Shot("volta/new-card");
        Player.Until(() => Player.Sees("UI_UPDATE195_0000"));

        SitDown("ACTION_PLAY_VOLTA_0000");
        volta.OpenSelection();
        volta.Take(TraceShotCard.CARD_NAME);
        // One win has raised the count to two opponents.
        Assert.Equal(2, volta.Selection.lvCount);
        Player.Shot("volta/selection");

        // The flags are read after continuing from the save, so they must have been written and
        // not just held in memory.
        Player.Continue();
        Assert.True(Player.Has(SUBEVENT_VOLTA_PLAY) && Player.Has(VOLTA_TRACE));
    }

    [Fact]
    public void QuittingAtTheMomentOfVictoryKeepsThePrizeAndTheWayHome()
    {
        SitDown("ACTION_PLAY_VOLTA_0000");
        volta.Launch(Simple, Simple, Simple, Simple, Simple);
        Assert.True(volta.Fight());
        // Quits a fifth of a second after the win, before anything is pressed to leave the result.
        Player.Wait(0.2f);

        Player.Continue();
        Assert.Equal(("VoltaScene", true), (Player.Scene, Player.Has(VOLTA_TRACE)));
        PutAway();
    }

    [Fact]
    public void TwoPeopleShareTheKeyboardAndNothingIsWon()
    {
        SitDown("ACTION_TWO_PLAYERS_0000");
        volta.OpenSelection();
        // Goes up to and including SLOT_COUNT, which is one press more than there are slots.
        for (var i = 0; i <= Deck.SLOT_COUNT; i++)
            Player.Press(KeyCode.F);
        Player.Press(KeyCode.G);
        volta.Take(Simple, Simple, Simple, Simple, Simple);
        Player.Press("OK");
        Player.Wait(2);
        // The left side has confirmed, yet the selection must stay until the right side presses F
        // again.
        Assert.IsType<SlotSelectMode>(volta.Mode);
        Player.Shot("volta/two-players");
        Player.Press(KeyCode.F);
        volta.UntilBattle();

        Player.Hold(KeyCode.A, 0.2f);
        // A moves the right craft alone; the left one has to be at exactly 156 still.
        Assert.True(volta.Red.GetAirCraft().Position.X < 300 && volta.Blue.GetAirCraft().Position.X == 156);
        // The limit of 600 keeps a battle that never ends from hanging the test; the wait below
        // then fails instead.
        for (var shots = 0; shots < 600 && volta.Battle.isPlaying; shots++)
            Player.Press(KeyCode.F);
        Player.Until(RegisteredUIID.VOLTA_RIGHT_WIN);

        PutAway();
        // A battle against the computer sets this flag, as the first test shows, but one between
        // two people must not.
        Assert.False(Player.Has(SUBEVENT_VOLTA_PLAY));
    }

    private void SitDown(string action)
    {
        volta.SitDown(action);
        Assert.True(Player.Sees("VOLTA_UI_BACK_0000"));
    }

    /// <summary>
    /// Reach has to get back to Volta's title first, because Back is pressed there to return to the
    /// flat.
    /// </summary>
    private void PutAway()
    {
        volta.Reach(RequestLockPatternID.VOLTA_TITLE);
        Player.Press("Back");
        Player.UntilScene("ApartmentScene");
        Player.ReadOn();
        Assert.Equal(Scenes.Find("ApartmentHandheld")!.Transform.Position.X, Player.Place.X, 1f);
    }
}
