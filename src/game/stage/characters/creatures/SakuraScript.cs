namespace Quillpine.ImplementsScript.Charctors;

/// <summary>Sakura on the way up the school hill. While Hal carries her, the two move one unit along the slope in every step.</summary>
public sealed class SakuraScript : Creature
{
    public Rigidbody rigidbody2d = null!;
    public FootColliderScript footCollider = null!;

    protected override CharactorState[] States { get; } = [CharactorState.END_SAKURA_ONBU_WALK_RIGHT];

    public override void OnStateFixedUpdate(CharactorState state, SceneObject sender)
    {
        if (IsOwn(sender))
            footCollider.Step(rigidbody2d, 1);
    }
}
