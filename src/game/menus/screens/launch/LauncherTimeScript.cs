namespace Quillpine.ImplementsScript.Screens;

/// <summary>A splash panel's time on screen, and the edition that shows it.</summary>
public sealed class LauncherTimeScript : Component
{
    public float time;
    public VersionScript.PUBLISHER targetPub;

    public DCMoveUI? ui { get; private set; }

    public bool IsValid() => (targetPub == VersionScript.PUBLISHER.ALL || targetPub == VersionScript.spublisher) && ui.Exists();

    protected override void Awake() => ui = GetComponent<DCMoveUI>();
}
