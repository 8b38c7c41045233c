namespace Quillpine.BaseScripts;

/// <summary>The switches of the persistent root: tracing and the speed of game time.</summary>
public sealed class BaseScript : FCMonoBehaviour
{
    public bool baseLog = true;
    public bool dontdestroy = true;
    public float timescale = 1f;

    public override void FCAwake() => isPreSettingLog = baseLog;

    public override void FCStart()
    {
        if (dontdestroy)
            SceneObject.IsPersistent = true;
    }

    public override void FCUpdate() => Time.Scale = timescale;
}
