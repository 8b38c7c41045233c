namespace Quillpine.Volta;

/// <summary>A card that fixes the weapon of its own name to the craft.</summary>
public abstract class WeaponCard(Card.Values values) : Card(values)
{
    public override void Action(IBattleStateHandler handler)
    {
        Fire<Weapon>(handler, GetIconName(), weapon => weapon.Transform.LocalPosition = Vector3.Zero);
        PayPrice();
        GetOwner().DisplaySkillUI();
        PlaySound();
    }

    protected virtual void PayPrice() { }
}
