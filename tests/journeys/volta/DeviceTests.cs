/*
 * Plays Volta with touch alone and with a pad alone, from choosing the deck to the battle. The
 * device is set before the first input, and the checks read the deck, the craft's position and the
 * shots.
 */
namespace Quillpine.Tests.Volta;

public sealed class DeviceTests : VoltaTest
{
    [Fact]
    public void FingersAloneBuildADeckSteerAndFire()
    {
        SwitchOn([.. Level(2), SaveIDWithBoolValue.VOLTA_TRACE]);
        Player.UsesTouch = true;
        Player.Click("StartMatch");
        Volta.Reach(RequestLockPatternID.VOLTA_SELECT);
        // Leaves five cards: one after the undo, the trace card from the right, and three more
        // from the left. Four at cost 1 and the trace card at 2 make 6.
        foreach (var button in "Take Take Undo TurnRight Take TurnLeft Take Take Take".Split(' '))
            Player.Click(button);
        Assert.Equal(6, Volta.Selection.deckA.GetSumCosts());
        Assert.IsType<TraceShotCard>(Volta.Selection.deckA.GetSlot(1));
        Player.Shot("volta/touch-selection");
        Player.Click("Take");
        Volta.UntilBattle();

        Player.Drag(new Vector2(60, 60), new Vector2(60, 90), () => Player.Wait(0.6f));
        Assert.Equal(Arena.Bounds.Max.Y, Volta.Blue.GetAirCraft().Position.Y);
        Player.Click("TouchOK");
        Assert.NotEmpty(Volta.Battle.GetShots(TeamColor.BLUE));
        Player.Shot("volta/touch-battle");
    }

    [Fact]
    public void APadWinsAndADirectionHeldPastTheEndIsForgotten()
    {
        SwitchOn([]);
        Player.UsesPad = true;
        Volta.Launch(PlainDeck);
        Assert.True(Volta.Fight());
        Player.Hold("Up", () => Player.Pattern == RequestLockPatternID.TEXTBOX);

        Volta.Launch(PlainDeck);
        Player.Wait(0.5f);
        // Up was still held when the last battle gave way to the text. Half a second into the next
        // one, blue must not have moved from his start.
        Assert.Equal(new Vector2(156, 256), Volta.Blue.GetAirCraft().Position);
    }
}
