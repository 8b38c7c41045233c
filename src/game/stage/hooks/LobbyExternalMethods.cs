namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The lobby's lessons, and the band that stays up during its game of hide-and-seek.</summary>
public sealed class LobbyExternalMethods : NCMonoBehaviour
{
    private const string Found = "FindObject";

    public void SetLogTutorial() => Lessons.Queue(Lessons.OpenLog());

    public void SetHideObjectTutorial() => Lessons.Queue(
        new RequestCommandSet(Found) { allowAll = true }
            .SetActionId("OK").SetActionId1("Left").SetActionId2("Right").Teaching("HIDEANDSEEK"));

    public void SetClearHideTutorial() => InputReceptor.Instance.SpecifyCommand(Found);

    public void SetBlueBookTutorial() => Lessons.Queue(Lessons.UseNotebook());
}
