/*
 * Forwards both the first touch and each further step of contact to the weapon's HitPlayer, so its
 * effects repeat while contact lasts. The knife triggers also turn particle strikes into parries.
 * The public weapon field must be set before the first contact, as it is used unchecked.
 */
namespace Quillpine.Volta;

/// <summary>Sits beside a weapon's trigger collider and passes on what that touches.</summary>
public abstract class WeaponTrigger : NCMonoBehaviour, ITriggerHandler
{
    protected abstract Weapon Weapon { get; }

    public void OnTriggerEnter(Collider other) => Weapon.HitPlayer(other);

    public void OnTriggerStay(Collider other) => Weapon.HitPlayer(other);
}

public sealed class BeamTrigger : WeaponTrigger
{
    public Beam beam = null!;

    protected override Weapon Weapon => beam;
}

public sealed class KnifeTrigger : WeaponTrigger, IParticleCollisionHandler
{
    public Knife knife = null!;

    protected override Weapon Weapon => knife;

    public void OnParticleCollision(SceneObject other) => knife.Parry(other);
}

public sealed class Knife2Trigger : WeaponTrigger, IParticleCollisionHandler
{
    public Knife2 knife2 = null!;

    protected override Weapon Weapon => knife2;

    public void OnParticleCollision(SceneObject other) => knife2.Parry(other);
}
