namespace Quillpine.Volta;

/// <summary>A slow, wide row of shots along the aim.</summary>
public sealed class WallShotCard()
    : Card(new(CARD_NAME, CardType.STRAIGHT_SHOT, Cost: 5, Power: 3, Duration: 0, ChargeTime: 7))
{
    public const string CARD_NAME = "WallShot";

    public override void Action(IBattleStateHandler handler)
    {
        Fire<WallShot>(handler, "WallShot", shot => shot.SetRadian(Craft.Aim * Maths.DegToRad));
    }
}
