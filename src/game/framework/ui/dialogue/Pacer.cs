namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Times a run of steps that may be shorter than a frame, so that they add up to what was asked and not to a frame each.</summary>
public sealed class Pacer
{
    // Sums of steps fall a hair beside the frame that they are meant for.
    private const float Tolerance = 0.001f;

    private float elapsed;
    private float due;

    public IEnumerator Step(float seconds) => Until(due + seconds);

    /// <summary>Waits until that many seconds have passed since the first step.</summary>
    public IEnumerator Until(float seconds)
    {
        for (due = seconds; elapsed < due - Tolerance; elapsed += Time.Delta)
            yield return null;
    }
}
