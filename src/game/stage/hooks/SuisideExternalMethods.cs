namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The gale at the old tram stop.</summary>
public sealed class SuisideExternalMethods : NCMonoBehaviour
{
    private const string FakeNotice = "fake";

    /// <summary>Shows a notice dressed up as a lesson. No request passes until <see cref="ClearFakeNotice"/>.</summary>
    public void SetFakeNotice() => Lessons.Queue(
        new RequestCommandSet(FakeNotice).SetActionId("Right").SetActionId1("Left")
            .Saying("PHANTOMSTATION_FAKE_NOTICE_A_0000", "PHANTOMSTATION_FAKE_NOTICE_B_0000"));

    public void ClearFakeNotice() => InputReceptor.Instance.SpecifyCommand(FakeNotice);
}
