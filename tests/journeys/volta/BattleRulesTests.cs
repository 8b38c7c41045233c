/*
 * Checks the battle rules one at a time: damage, shifts, knives, stuns, the beam, time scale,
 * pickups and the draw. xUnit builds a new instance for each case, so the constructor brings every
 * case to the start of its own battle. From there Use plays any card for either side and Collect
 * puts a pickup where blue draws it in, without waiting for chance or charge. The tests then let
 * game time pass and read health, positions and stats straight from the two players.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests.Volta;

/// <summary>Two people's battle in which nobody steers: blue faces red across 200 units, and both decks cost 5.</summary>
public sealed class BattleRulesTests : VoltaTest
{
    public BattleRulesTests()
    {
        SwitchOn([VOLTA_2PLAYERMODE, HAL_SPEC_READ]);
        Volta.OpenSelection();
        // Runs once more than there are slots: one press per slot takes a card for both sides, and
        // the last one confirms the decks.
        for (var i = 0; i <= Deck.SLOT_COUNT; i++)
            Player.Press("OK", KeyCode.F);
        Volta.UntilBattle();
    }

    private VoltaPlayer Blue => Volta.Blue;
    private VoltaPlayer Red => Volta.Red;

    /// <summary>
    /// The numbers are the health left to blue and to red, both starting from 100. ThreeWayShotCard
    /// takes 8 from red, while FourChargeCard and Knife2Card cost blue himself 50 and 99. The knife
    /// and the circle do nothing here because red is out of their reach.
    /// </summary>
    [Theory]
    [InlineData(typeof(SimpleShotCard), 100, 96)]
    [InlineData(typeof(ThreeWayShotCard), 100, 92)]
    [InlineData(typeof(TraceShotCard), 100, 97)]
    [InlineData(typeof(FiveWayShotCard), 100, 85)]
    [InlineData(typeof(DelayShotCard), 100, 93)]
    [InlineData(typeof(WallShotCard), 100, 98)]
    [InlineData(typeof(LightingShotCard), 100, 98)]
    [InlineData(typeof(FourChargeCard), 50, 100)]
    [InlineData(typeof(Knife2Card), 1, 100)]
    [InlineData(typeof(KnifeCard), 100, 100)]
    [InlineData(typeof(CircleCard), 100, 100)]
    [InlineData(typeof(EmptyCard), 100, 100)]
    public void ACardDoesItsDamageAndLeavesTheField(Type card, float blueHp, float redHp)
    {
        Use(Blue, (Card)Activator.CreateInstance(card)!);
        // The short wait catches the card in the picture, and the long one gives its shots time to
        // hit or run out before the field is checked.
        Player.Wait(0.35f);
        Player.Shot($"volta/cards/{card.Name}");
        Player.Wait(5);
        Assert.Equal((blueHp, redHp), (Blue.hp, Red.hp));
        Assert.Empty(Volta.Battle.GetShots(TeamColor.BLUE));
    }

    /// <summary>
    /// Red stands at (356, 256). The left and right shifts put blue 50 units above or below and
    /// turned towards red, and the back shift puts him 56 units behind, facing back at 180 degrees.
    /// </summary>
    [Theory]
    [InlineData(typeof(LeftShiftCard), 356, 306, -90)]
    [InlineData(typeof(RightShiftCard), 356, 206, 90)]
    [InlineData(typeof(BackShiftCard), 412, 256, 180)]
    public void AShiftLandsBesideTheEnemyAndInsideTheField(Type card, float x, float y, float heading)
    {
        Use(Blue, (Card)Activator.CreateInstance(card)!);
        Player.Step(6);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), Blue.GetAirCraft().Position), 0.01f);
        Assert.Equal(0, Maths.DeltaAngle(heading, Blue.GetAirCraft().deg), 0.01f);
    }

    [Fact]
    public void AKnifeWearsOutOnWhatItCutsAndOnWhatItParries()
    {
        Use(Blue, new KnifeCard());
        var knife = (Knife)Volta.Battle.GetShots(TeamColor.BLUE)[0];
        var end = knife.lifeTime;
        Use(Red, new DelayShotCard());
        Player.Wait(1.3f);
        // Unhindered, the delayed shot would cost blue 7. The knife cuts it for exactly one point
        // of lifeTime, and the 1.3 seconds that pass take nothing from it.
        Assert.Equal((100, end - 1), (Blue.hp, knife.lifeTime));

        // Brings the blade within reach of red, so that the rest of its lifeTime is used up on
        // red.
        Blue.GetAirCraft().Warp(Red.GetAirCraft().Position - new Vector2(30, 0), 0);
        Player.Until(() => knife.IsDestroyed, seconds: 0.3f);
        // Allows three hits of 6 to 8 each, so red ends between 76 and 82.
        Assert.InRange(Red.hp, 100 - (3 * 8), 100 - (3 * 6));
    }

    [Fact]
    public void AStunStopsACraftInFullFlightAndLetsGoAfterwards()
    {
        // The key stays down for the whole test, so only the stun can keep the craft in place and
        // nothing has to be pressed again afterwards.
        Player.Set("Right", true);
        Player.Step(5);
        var spot = Blue.GetAirCraft().Position;
        Blue.Stun(3);
        Player.Wait(2.9f);
        Player.Shot("volta/cards/stunned");
        Assert.InRange(Vector2.Distance(spot, Blue.GetAirCraft().Position), 0, 2);
        // Ends about 1.1 seconds after the three-second stun, long enough for the craft to reach
        // the right edge.
        Player.Wait(1.2f);
        Assert.Equal(Arena.Bounds.Max.X, Blue.GetAirCraft().Position.X);
        Assert.True(Blue.GetAirCraft().colR);
    }

    [Fact]
    public void ABeamPinsBothCraftAndTheNextBattleIsRidOfIt()
    {
        Use(Blue, new BeamCard());
        Player.Hold("Right", 0.5f);
        Player.Shot("volta/cards/BeamCard");
        Assert.True(Red.isStun);
        // Blue started at 156 and held Right for half a second, so the beam must hold its own user
        // as well.
        Assert.InRange(Blue.GetAirCraft().Position.X, 156, 159);

        Red.oneHP(new EmptyCard());
        Player.Until(RegisteredUIID.VOLTA_LEFT_WIN);
        var craft = Red.GetAirCraft();
        Volta.Reach(RequestLockPatternID.VOLTA_TITLE);
        // The craft was caught in the beam when the battle ended. Back at the title it must stand
        // at its starting point with its stun effect off.
        Assert.Equal(new Vector2(356, 256), craft.Position);
        Assert.False(craft.Stun.IsEmitting);
    }

    [Fact]
    public void AClockUpQuartersTheEnemyForFourSeconds()
    {
        Use(Blue, new ClockUpCard());
        Player.Set("Up", true);
        Player.Set(KeyCode.W, true);
        Player.Step(8);
        Player.Shot("volta/cards/ClockUpCard");
        // Both craft start at height 256 and climb for the same ticks, so the ratio of their
        // climbs is the ratio of their speeds.
        Assert.Equal(4, (Blue.GetAirCraft().Position.Y - 256) / (Red.GetAirCraft().Position.Y - 256), 0.05f);

        // With the eight steps above, about 3.3 seconds have passed, so the quarter speed still
        // holds. The next wait goes just beyond 4 seconds.
        Player.Wait(3.2f);
        Assert.Equal(0.25f, Volta.Battle.GetCurrentTimeScale());
        Player.Wait(0.7f);
        Assert.Equal((1, false), (Volta.Battle.GetCurrentTimeScale(), Blue.isClockUp));
    }

    /// <summary>
    /// The four numbers are power, defence, speed and charge, in the order of Stats. Each rests at
    /// 0.5, and a pickup moves just one of them.
    /// </summary>
    [Theory]
    [InlineData("PowerUpItem", 0.55f, 0.5f, 0.5f, 0.5f)]
    [InlineData("PowerDownItem", 0.45f, 0.5f, 0.5f, 0.5f)]
    [InlineData("DefenceUpItem", 0.5f, 0.55f, 0.5f, 0.5f)]
    [InlineData("DefenceDownItem", 0.5f, 0.45f, 0.5f, 0.5f)]
    [InlineData("SpeedUpItem", 0.5f, 0.5f, 0.5625f, 0.5f)]
    [InlineData("SpeedDownItem", 0.5f, 0.5f, 0.4375f, 0.5f)]
    [InlineData("ChargeUpItem", 0.5f, 0.5f, 0.5f, 0.6f)]
    [InlineData("ChargeDownItem", 0.5f, 0.5f, 0.5f, 0.4f)]
    public void AStatIsHeldUntilAHitShedsItAsTheSamePickup(string pickup, float power, float defence, float speed, float charge)
    {
        var taken = Collect(pickup);
        Assert.Equal([power, defence, speed, charge], Stats(), (a, b) => MathF.Abs(a - b) < 0.001f);

        // The hit comes from a card that red owns. It puts all four stats back to 0.5 and drops
        // one pickup of the type that was taken.
        Blue.Damage(Owned(new SimpleShotCard(), Red), Volta.Battle, 0);
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], Stats());
        Assert.IsType(taken.GetType(), Assert.Single(Volta.Battle.GetItems()));

        float[] Stats() => [Blue.PowerStateParcent(), Blue.DefenceStateParcent(), Blue.SpeedStateParcent(), Blue.ChargeStateParcent()];
    }

    [Fact]
    public void LuckyPickupsHealChargeAndHandOutCards()
    {
        Blue.HalfHp(new EmptyCard());
        Collect("HealItem");
        // HalfHp leaves 50, and the pickup adds 20.
        Assert.Equal(70, Blue.hp);
        Collect("TwoChargeItem");
        // Slots count from 0, so two charges reach slot 1 but not slot 2. The four more from the
        // next pickup reach slot 4, the last one.
        Assert.Equal((true, false), (Blue.deck.IsUseSkill(1), Blue.deck.IsUseSkill(2)));
        Collect("FourChargeItem");
        Assert.True(Blue.deck.IsUseSkill(4) && Player.IsOpen(RegisteredUIID.VOLTA_SKILLA));

        foreach (var card in new[] { "ClockUp", "Knife", "FiveWayShot" })
        {
            Collect($"{card}Item");
            // The new card replaces the one in front and does not push it back: after the knife,
            // slot 1 still holds the plain card and not ClockUp.
            Assert.Equal((card, Simple), (Blue.deck.GetSlot(0)!.GetIconName(), Blue.deck.GetSlot(1)!.GetIconName()));
        }
        Player.Wait(1.5f);
        Assert.False(Player.IsOpen(RegisteredUIID.VOLTA_SKILLA));
    }

    [Fact]
    public void PickupsFallEverySixSecondsAndDamageGrowsWithTime()
    {
        var start = Time.Now;
        Player.Until(() => Volta.Battle.GetItems().Count > 0);
        Assert.Equal(6.1f, Time.Now - start, 0.02f);

        // Goes on to 21.9 seconds from the start. The margin rises from 0.5 to 0.75 between there
        // and 22.1.
        Player.Wait(21.9f - 6.1f);
        Assert.Equal(0.5f, Red.currentMargin);
        Player.Wait(0.2f);
        Assert.Equal(0.75f, Red.currentMargin);
    }

    [Fact]
    public void WhenBothFallNobodyWins()
    {
        Blue.Damage(Owned(new Knife2Card(), Red), Volta.Battle, 100);
        // No tick runs between the two blows, so both sides are down before the battle can name a
        // winner.
        Red.Damage(Owned(new Knife2Card(), Blue), Volta.Battle, 100);
        Player.Wait(1);
        Assert.True(Volta.Battle.isGameSet);
        Assert.False(Player.IsOpen(RegisteredUIID.VOLTA_LEFT_WIN) || Player.IsOpen(RegisteredUIID.VOLTA_RIGHT_WIN));
        Volta.Reach(RequestLockPatternID.VOLTA_TITLE);
    }

    private static Card Owned(Card card, VoltaPlayer owner)
    {
        card.SetOwner(owner);
        return card;
    }

    private void Use(VoltaPlayer user, Card card)
    {
        // Goes in as the temporary card, so the user needs neither the card in his deck nor the
        // charge for it. Enter plays it for blue and F for red.
        user.SetTmpCard(Owned(Volta.Battle.InitCardAudio(card), user));
        Player.Press(user == Blue ? KeyCode.Enter : KeyCode.F);
    }

    /// <summary>Drops a pickup as far from blue as the farthest drop lies from the field, and waits until it is drawn in.</summary>
    private BattleItem Collect(string template)
    {
        var place = new Vector3(Blue.GetAirCraft().Position + new Vector2(2, 22), 20);
        var pickup = Volta.Battle.GetPrefab(template)!.Instantiate(position: place).GetComponent<BattleItem>()!;
        pickup.Create(Volta.Battle, Scenes.FindComponent<VoltaOperator>()!.sePlayList, 8);
        // The short limit makes the test fail if the pickup is not drawn in at once. The caller
        // keeps the object to compare its type with what is shed later.
        Player.Until(pickup.IsTaked, seconds: 0.1f);
        return pickup;
    }
}
