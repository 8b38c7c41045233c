namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>A cone of light that fires an event while it shines on Hal, unless he is dressed as a guard.</summary>
public sealed class SearchLightScript : FCMonoBehaviour, ITriggerHandler
{
    public string targetTag = "Hal";
    public string targetName = "Nothing";
    public AbstractSequense? enterEvent;

    private const float LitAlpha = 0.6f;

    private SpriteRenderer? renderer;
    private bool entered;

    public override void FCAwake() => renderer = SceneObject.GetComponentInParent<SpriteRenderer>();

    public override void FCFixedUpdate()
    {
        if (!entered)
            return;
        if (onLog)
            Trace($"stayevent{SceneObject.Name}");
        if (enterEvent.Exists() && renderer?.Alpha > LitAlpha && Hal.Instance.currentCloth != Hal.GuardCloth)
            enterEvent.Trigger();
    }

    public void OnTriggerEnter(Collider other) => entered |= other.Matches(targetTag, targetName);

    public void OnTriggerExit(Collider other) => entered &= !other.Matches(targetTag, targetName);
}
