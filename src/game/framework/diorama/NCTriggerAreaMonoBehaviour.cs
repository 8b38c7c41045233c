namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>Triggers an event when someone walks in and another when he walks out, each only if its conditions pass.</summary>
public sealed class NCTriggerAreaMonoBehaviour : NCMonoBehaviour, ITriggerHandler
{
    /// <summary>"_", which is nobody's tag, leaves the test to the name.</summary>
    public string targetTag = "Hal";

    public string targetName = "Nothing";
    public AbstractSequense? enterEvent;
    public AbstractSequense? exitEvent;

    public void OnTriggerEnter(Collider other) => Fire(enterEvent, other);

    public void OnTriggerExit(Collider other) => Fire(exitEvent, other);

    private void Fire(AbstractSequense? sequense, Collider other)
    {
        if (!IsActiveAndEnabled || !sequense.Exists() || !other.Matches(targetTag, targetName))
            return;
        if (sequense is not MultiMethodScript script || script.CheckAllFlag())
            sequense.Trigger();
    }
}
