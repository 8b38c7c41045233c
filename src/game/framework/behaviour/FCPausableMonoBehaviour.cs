/*
 * Answers the driver's pause and resume notices for one object. FCPause marks the object's
 * FCMonoBehaviour components, so that the driver skips them, and saves the clip speeds and body
 * velocity that FCResume puts back. A subclass that overrides FCAwake must call this one, or there
 * is nothing to mark or hold.
 */
namespace Quillpine.BaseScripts;

/// <summary>Holds its object still while the world is paused: its frame-driven components, tweens, clips and body.</summary>
public class FCPausableMonoBehaviour : FCMonoBehaviour
{
    private readonly Dictionary<AnimationClip, float> speeds = [];
    private SpriteRenderer? renderer;
    private SpriteAnimator? animation;
    private Rigidbody? rigidbody2D;
    private List<FCMonoBehaviour> fcObjects = [];
    private Vector2 velocity;

    public override void FCAwake()
    {
        renderer = GetComponent<SpriteRenderer>();
        animation = GetComponent<SpriteAnimator>();
        rigidbody2D = GetComponent<Rigidbody>();
        fcObjects = SceneObject.GetComponents<FCMonoBehaviour>();
    }

    public override void FCPause()
    {
        // A second pause would overwrite what was saved: a clip at 1.5 is stored and set to 0, and
        // pausing again would store the 0.
        if (isPause)
            return;
        Mark(paused: true);
        Tweens.Pause(Transform);
        Tweens.Pause(renderer);
        foreach (var clip in animation?.Clips.Values ?? [])
            (speeds[clip], clip.Speed) = (clip.Speed, 0);
        if (!rigidbody2D.Exists())
            return;
        velocity = rigidbody2D.Velocity;
        rigidbody2D.Sleep();
    }

    public override void FCResume()
    {
        if (!isPause)
            return;
        Mark(paused: false);
        Tweens.Play(Transform);
        Tweens.Play(renderer);
        foreach (var (clip, speed) in speeds)
            clip.Speed = speed;
        if (!rigidbody2D.Exists())
            return;
        rigidbody2D.WakeUp();
        // Set after waking, so the body moves on at the velocity read before it slept.
        rigidbody2D.Velocity = velocity;
    }

    private void Mark(bool paused)
    {
        foreach (var component in fcObjects)
            component.isPause = paused;
    }
}
