/*
 * Sets each computer opponent against an idle player and checks its movement, its timing and its
 * reward. Most tests begin with Face, which sets the flags for a level and launches the battle
 * with the plain deck. They then step the game and read red's craft and deck, and where a case
 * needs a knife or a pickup, they place it directly.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests.Volta;

/// <summary>How each opponent flies against a player who keeps still, and what beating it brings.</summary>
public sealed class OpponentTests : VoltaTest
{
    private Aircraft Craft => Volta.Red.GetAirCraft();
    /// <summary>
    /// Points from red to blue, so its angle is the heading that would take red straight at the
    /// player.
    /// </summary>
    private Vector2 ToPlayer => Volta.Blue.GetAirCraft().Position - Craft.Position;

    [Theory]
    [InlineData(1, SUBEVENT_VOLTA_PLAY, VOLTA_TRACE)]
    [InlineData(2, SUBEVENT_VOLTA_WIN_B, VOLTA_THREEWAY)]
    [InlineData(3, SUBEVENT_VOLTA_WIN_C, VOLTA_LIGHTING)]
    [InlineData(4, SUBEVENT_VOLTA_WIN_D, VOLTA_DELAYSHOT)]
    [InlineData(5, SUBEVENT_VOLTA_WIN_E, VOLTA_SHIFTSET)]
    [InlineData(6, SUBEVENT_VOLTA_WIN_F, VOLTA_TWOCHARGE)]
    [InlineData(7, SUBEVENT_VOLTA_WIN_G, VOLTA_BACKSHIFT)]
    [InlineData(8, SUBEVENT_VOLTA_WIN_H, VOLTA_KNIFE2)]
    public void OnlyAWinGivesTheOpponentsFlagAndCard(int level, SaveIDWithBoolValue won, SaveIDWithBoolValue card)
    {
        SwitchOn(Level(level));
        // The defeat has to come first, because both battles share one save and the flag and card
        // from a win would stay set.
        foreach (var wins in new[] { false, true })
        {
            Volta.Launch(PlainDeck);
            // The blow goes straight to the side that is to lose, so the result does not depend on
            // how the opponent plays.
            var (loser, blow) = (wins ? Volta.Red : Volta.Blue, new Knife2Card());
            blow.SetOwner(loser);
            loser.Damage(blow, Volta.Battle, 100);
            Volta.Reach(RequestLockPatternID.VOLTA_TITLE);
            Assert.Equal(wins, Player.Has(won));
            Assert.Equal(wins ? [card] : [], AllCards.Where(Player.Has));
        }
    }

    [Fact]
    public void Level1RestsAndFiresOnlyAfterEightSeconds()
    {
        Face(1);
        // The waits add up to 3.1, 7.9 and 8.1 seconds. Red must not move between the first two
        // and must have moved and fired once by the third.
        Player.Wait(3.1f);
        var spot = Craft.Position;
        Player.Wait(4.8f);
        Assert.Equal((spot, 0), (Craft.Position, Volta.Battle.GetShots(TeamColor.RED).Count));
        Player.Wait(0.2f);
        Assert.NotEqual(spot, Craft.Position);
        Assert.Single(Volta.Battle.GetShots(TeamColor.RED));
    }

    [Fact]
    public void Level3OrbitsTheCentreSixtyUnitsOut()
    {
        Face(3);
        // Gives the craft time to get onto its orbit before the distance is measured. The range of
        // 48 to 73 leaves room around 60.
        Player.Wait(0.3f);
        for (var tick = 0; tick < 20; tick++)
        {
            Player.Step();
            Assert.InRange(Vector2.Distance(Craft.Position, Arena.Bounds.Center), 48, 73);
        }
    }

    [Fact]
    public void Level4HoldsAWarpUntilTheCardBehindItCanFollow()
    {
        Face(4);
        var deck = Volta.Red.deck;
        Player.Until(() => deck.GetSlot(0) is RightShiftCard);
        // The shift has just been played when it leaves the front. One step later the last card is
        // already the plain shot, so the two followed each other at once.
        Player.Until(() => deck.GetSlot(0) is not RightShiftCard);
        Player.Step();
        Assert.IsType<SimpleShotCard>(deck.GetLastCard());
    }

    [Theory]
    [InlineData(2, false, 90)]
    [InlineData(6, false, 90)]
    [InlineData(6, true, 170)]
    [InlineData(7, true, 0)] // Its fifth card is a knife, so it begins by charging.
    [InlineData(8, false, 170)] // It keeps away while the player's front card is hardly charged.
    public void TheHeadingAnswersThePlayer(int level, bool knifeOut, float turnFromPlayer)
    {
        Face(level);
        if (knifeOut)
        {
            // Played directly for blue, so the knife is out at once without being in his deck.
            var knife = new KnifeCard();
            knife.SetOwner(Volta.Blue);
            knife.Action(Volta.Battle);
        }
        Player.Step(3);
        // Measures the turn from the line towards the player: 0 flies straight at him, 90 passes
        // sideways and 170 is almost straight away, each within 3 degrees.
        Assert.Equal(turnFromPlayer, Maths.DeltaAngle(ToPlayer.Angle, Craft.deg), 3f);
    }

    [Fact]
    public void Level8FetchesAGoodPickupAndPassesOverABadOne()
    {
        Face(8);
        // Both pickups are on the field together, so red has to choose. Its power must rise within
        // 1.5 seconds, while its speed stays at the neutral 0.5.
        Volta.Battle.CreateItemFromPoint(new Vector2(256, 300), BattleItem.ItemState.ItemStateType.POWER_UP);
        Volta.Battle.CreateItemFromPoint(new Vector2(110, 200), BattleItem.ItemState.ItemStateType.SPEED_DOWN);
        Player.Until(() => Volta.Red.PowerStateParcent() > 0.5f, seconds: 1.5f);
        Assert.Equal(0.5f, Volta.Red.SpeedStateParcent());
    }

    private void Face(int level)
    {
        SwitchOn(Level(level));
        Volta.Launch(PlainDeck);
    }
}
