namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The lesson of the jar of shrimps.</summary>
public sealed class StationExternalMethods : NCMonoBehaviour
{
    public void SetBottleTutorial() => Lessons.Queue(Lessons.Use("Shrimp", "BOTTLE1"));
}
