namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The lesson of the dog whistle: one blow to call, another to command.</summary>
public sealed class AlleyExternalMethods : NCMonoBehaviour
{
    public void SetWhistleTutorial() => Lessons.Queue(Lessons.Use("Whistle", "WHISTLE1"), Lessons.Use("Whistle", "WHISTLE2"));
}
