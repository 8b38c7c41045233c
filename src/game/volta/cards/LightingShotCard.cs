/*
 * Fires its template without a prepare step, so the shot enters the battle just as CreateShot made
 * it.
 */
namespace Quillpine.Volta;

/// <summary>A zig-zagging bolt that stuns.</summary>
public sealed class LightingShotCard()
    : Card(new(CARD_NAME, CardType.STRAIGHT_SHOT, Cost: 4, Power: 4, Duration: 3, ChargeTime: 6, "volta_shot", "volta_smash"))
{
    public const string CARD_NAME = "LightingShot";

    public override void Action(IBattleStateHandler handler)
    {
        Fire<LightingShot>(handler, "LightingShot");
        PlaySound();
    }
}
