namespace Quillpine.ImplementsScript.InputServers;

/// <summary>Shows an on-screen control only to someone who plays by mouse or touch, and only in the situations in which it acts.</summary>
public sealed class PointerOnlyControl : FCMonoBehaviour
{
    public CanvasGroup group = null!;
    public List<RequestLockPatternID> patterns = [];

    private const float FadeSeconds = 0.15f;

    public override void FCUpdate()
    {
        group.blocksRaycasts = InputHub.Current.IsPointing && patterns.Contains(InputReceptor.Instance.GetLockPattern());
        group.alpha = Maths.Clamp(group.alpha + ((group.blocksRaycasts ? Time.Step : -Time.Step) / FadeSeconds), 0, 1);
    }
}
