namespace Quillpine.ImplementsScript.UI;

/// <summary>Switches its object off on every platform but the listed ones.</summary>
public sealed class PlatformSwitcher : FCMonoBehaviour
{
    public List<EventSettings.PLATFORM> platforms = [];

    public override void FCAwake() => isStartOnly = true;

    protected override void OnEnable()
    {
        if (!platforms.Exists(platform => platform.HasFlag(EventSettings.RunningPlatform)))
            SceneObject.SetActive(false);
    }
}
