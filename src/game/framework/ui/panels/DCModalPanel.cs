namespace Quillpine.BaseScripts.UIScripts;

/// <summary>What screens and dialogs share: while open, they can hold the world still and muffle its sound.</summary>
public abstract class DCModalPanel : DCMonoBehaviour
{
    /// <summary>Pauses the world while the panel is open.</summary>
    public bool isPauseScreen;

    /// <summary>Resumes the world on closing even if someone else had paused it first.</summary>
    public bool isPrePauseScreen;

    public bool ignoreLowPass;
    public bool isLowPass;
    public float lowPassFreq = 400f;

    /// <summary>The world was paused already when the panel began to open; null while the panel holds no pause.</summary>
    private bool? isPauseEnter;

    protected static FCMonoBehaviourController Driver => FCMonoBehaviourController.Instance;

    protected static InputReceptor Receptor => InputReceptor.Instance;

    // Only the first opening counts: one that reverses a closing would take the panel's own pause for someone else's and never lift it.
    protected void NotePause() => isPauseEnter ??= Driver.isPause;

    protected override void DCEndOnDisable()
    {
        if (isPauseScreen && (isPauseEnter != true || isPrePauseScreen))
            Driver.AllResume();
        isPauseEnter = null;
    }
}
