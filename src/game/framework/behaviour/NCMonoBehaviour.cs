namespace Quillpine.BaseScripts;

/// <summary>Base of the components that take the engine's callbacks directly and have no place in the frame order.</summary>
public class NCMonoBehaviour : Component
{
    public bool onLog = true;

    /// <summary>Writes detailed tracing, unless <see cref="onLog"/> is off.</summary>
    protected void Trace(string message)
    {
        if (onLog)
            Log.Info(message);
    }
}
