namespace Quillpine.Volta;

/// <summary>A long ray that stuns. While it is out, its owner can only turn.</summary>
public sealed class Beam : Weapon
{
    private const float StunTime = 4;

    public override void OnCreate(IBattleStateHandler battle)
    {
        base.OnCreate(battle);
        owner.SetBeam(this);
    }

    protected override void OnTouchCraft(VoltaPlayer? enemy) => enemy?.Stun(StunTime);
}
