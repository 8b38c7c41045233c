/*
 * Runs a shrimp's life from its start to its removal through one tween at a time, which serves as
 * both timer and fade. FCStart gives it a serial number and starts the delayed fade; being eaten
 * replaces that with a short one, and too many later shrimps finish it early. These ways meet in
 * Vanish, whose DESTROY state then destroys the object. The eater must call Eaten before it enters
 * its eating state, as the shrimp knows it by that reference.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>A shrimp out of the jar. It lies where it lands until it is eaten, grows old, or is one too many.</summary>
public sealed class ShrimpScript : Creature
{
    /// <summary>The seconds before it begins to fade.</summary>
    public float duration = 10;

    public const string Tag = "Shrimp";

    private const int shrimpMax = 10;
    private const float FadeSeconds = 1, BreakSeconds = 0.2f;

    private SpriteRenderer renderer = null!;
    private int id;
    private SceneObject? eater;

    /// <summary>The platform that it rides.</summary>
    private Transform? linkTransform;

    private Vector3 prevLinkPos;

    public bool isEaten => eater is not null;

    protected override CharactorState[] States { get; } = [SHRIMP_FALL, SHRIMP_IDLE, PENGUIN_EAT, TANK_EAT, DESTROY];

    /// <summary>How many shrimps this run has seen.</summary>
    private static ref int shrimpCount => ref World.Current.System<Tally>().Count;

    /// <summary>The first to ask has it.</summary>
    public void Eaten(SceneObject eater) => this.eater ??= eater;

    public override void FCAwake() => renderer = GetComponent<SpriteRenderer>()!;

    public override void FCStart()
    {
        id = shrimpCount++;
        base.FCStart();
        linkTransform = Hal.Find()?.linkTransform.OrNull();
        prevLinkPos = linkTransform?.Position ?? default;
        Fade(FadeSeconds).SetDelay(duration).OnComplete(() =>
        {
            // One already claimed is left to the fade that its eater's state starts.
            if (!isEaten)
                Vanish();
        });
    }

    public override void FCFixedUpdate()
    {
        if (!linkTransform.Exists())
            return;
        // Adding just the platform's movement since the last step lets the shrimp keep its place
        // on it.
        var moveLinkDelta = linkTransform.Position - prevLinkPos;
        prevLinkPos = linkTransform.Position;
        Transform.Position += moveLinkDelta;
    }

    public override void FCOnSceneUnloaded(Scene scene) => SceneObject.Destroy();

    public override void FCPause() => Tweens.Pause(this);

    public override void FCResume() => Tweens.Play(this);

    public override void OnStateEnter(CharactorState state, SceneObject sender)
    {
        if (state == DESTROY && IsOwn(sender))
            SceneObject.Destroy();
        else if (state is PENGUIN_EAT or TANK_EAT && sender == eater)
            Fade(BreakSeconds).OnComplete(Vanish);
    }

    public override void OnStateExit(CharactorState state, SceneObject sender)
    {
        // Landings of other shrimps pass this test too, which is how an old one learns that it is
        // surplus. Number 0 stays while the count is 10 (0 >= 0) and goes at 11 (0 >= 1 fails).
        if (state != SHRIMP_FALL || id >= shrimpCount - shrimpMax)
            return;
        Trace($"アポトーシス{id}:{shrimpCount}");
        Tweens.Complete(this);
    }

    private Tween Fade(float seconds)
    {
        // Ending the former tween keeps two fades from running at once; the id lets pause, resume
        // and early completion find the current one.
        Tweens.Kill(this);
        return renderer.TweenAlpha(0, seconds).SetEase(Ease.InSine).SetId(this);
    }

    private void Vanish() => controller.Trigger(DESTROY, isImportant: false);

    private sealed class Tally
    {
        public int Count;
    }
}
