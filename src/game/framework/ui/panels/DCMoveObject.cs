/*
 * Slides a scene object to its open place and back as the panel opens and closes. The hooks of the
 * base panel choose a goal and a time, and all slides end in Move. With noBack only an opening
 * slides the object; resets, closings and reversals leave it where it is.
 */
namespace Quillpine.BaseScripts.UIScripts;

/// <summary>A panel that is a scene object: it slides between two places, runs particles while open and can fade in.</summary>
public class DCMoveObject : DCMonoBehaviour
{
    public Vector3 startPosition, stopPosition;
    public ParticleSystem? particle;

    /// <summary>The object never goes back to its start position.</summary>
    public bool noBack;

    public bool useFadeIn;
    public float fadeInTime;
    public Ease fadeInEase = Ease.Linear;
    public SpriteRenderer? renderer;

    protected override void DCReset()
    {
        if (!noBack)
            Transform.LocalPosition = startPosition;
        if (useFadeIn)
            renderer?.color = Color.White.WithAlpha(0);
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        if (!isCancel)
        {
            Move(stopPosition, openDuration);
            particle?.Play();
        }
        // The fade ignores isCancel, so unlike the slide and the particles it starts on a
        // cancelled call too.
        if (useFadeIn)
            renderer?.TweenAlpha(1, fadeInTime).SetEase(fadeInEase);
    }

    protected override void DCCancelOnEnable(float returnTime) => MoveBack(startPosition, returnTime);

    protected override void DCStartOnDisable(bool isCancel)
    {
        if (isCancel)
            return;
        MoveBack(startPosition, closeDuration);
        particle?.Stop();
    }

    protected override void DCCancelOnDisable(float returnTime) => MoveBack(stopPosition, returnTime);

    private void MoveBack(Vector3 goal, float duration)
    {
        if (!noBack)
            Move(goal, duration);
    }

    private void Move(Vector3 goal, float duration)
    {
        // Ends the slide in progress first, or two tweens would write the same position.
        Tweens.Kill(Transform);
        Transform.TweenLocalPosition(goal, duration);
    }
}
