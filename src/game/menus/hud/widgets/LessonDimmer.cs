namespace Quillpine.ImplementsScript.UI;

/// <summary>Dims a button while a lesson is waiting for something else, and would drop its request.</summary>
public sealed class LessonDimmer : FCMonoBehaviour
{
    public string actionName = "";
    public CanvasGroup group = null!;

    /// <summary>0 hides the button altogether.</summary>
    public float dimAlpha = 0.4f;

    private bool isDim;

    public override void FCUpdate()
    {
        // Only a change is applied, for the button may be fading by the same group.
        if (isDim == InputReceptor.Instance.IsLockCommand(actionName))
            return;

        isDim = !isDim;
        group.alpha = isDim ? dimAlpha : 1;
    }
}
