using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>An ant that marches to the right, leaning with the slope. Each of its two walks has a plane of its own.</summary>
public sealed class AntScript() : Creature("IDLE")
{
    /// <summary>Units a physics step.</summary>
    public float moveX = 2;

    public string layerA = "";
    public string layerB = "";

    /// <summary>The searchable that stands for it while it keeps still.</summary>
    public NCDioramaMonoBehaviour? antEvent;

    public FootColliderScript footCollider = null!;

    private const float FadeSeconds = 1;

    private Rigidbody rigidbody2d = null!;
    private SpriteRenderer renderer = null!;

    protected override CharactorState[] States { get; } = [ANT_IDLE, ANT_WALK_A, ANT_WALK_B, DESTROY];

    public override void FCAwake() => (rigidbody2d, renderer) = (GetComponent<Rigidbody>()!, GetComponent<SpriteRenderer>()!);

    public override void OnStateEnter(CharactorState state, SceneObject sender)
    {
        if (!IsOwn(sender) || state == ANT_IDLE)
            return;
        if (antEvent.Exists())
            antEvent.KillDiorama();
        if (state == DESTROY)
        {
            renderer.TweenAlpha(0, FadeSeconds).SetEase(Ease.OutExpo);
            SceneObject.Destroy(FadeSeconds + DestroyDelay);
        }
        else
        {
            footCollider.SceneObject.Layer = Layers.IndexOf(state == ANT_WALK_A ? layerA : layerB);
        }
    }

    public override void OnStateFixedUpdate(CharactorState state, SceneObject sender)
    {
        if (!IsOwn(sender) || state is not (ANT_WALK_A or ANT_WALK_B))
            return;
        footCollider.Step(rigidbody2d, moveX);
        if (footCollider.isGround)
            Transform.Rotation = MathF.Abs(footCollider.moveDirect.Angle);
    }
}
