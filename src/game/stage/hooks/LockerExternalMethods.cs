namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The lesson that leads to the list of memories.</summary>
public sealed class LockerExternalMethods : NCMonoBehaviour
{
    public void SetMemoryTutorial() =>
        Lessons.Queue(Lessons.OpenRecords("MEMORY1"), Lessons.PressButton("Memory", "MenuMemory", "ToHand", "MEMORY2"));
}
