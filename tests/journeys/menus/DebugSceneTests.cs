/*
 * Tries the tools of the debug scene with the mouse and checks their effect on the running game:
 * flags, music, film, saves, input requests and the slot list. Each test first travels to a scene
 * of the story and then loads DebugScene over that progress, so there are saves to report and
 * delete.
 */
namespace Quillpine.Tests;

public sealed class DebugSceneTests : Journey
{
    [Fact]
    public void EveryToolOnTheWorkbenchAnswersTheMouse()
    {
        EnterTheWorkshop();
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.SEARCH_SCREEN, false);
        Player.Until(RegisteredUIID.DEBUG_SCREEN);
        Player.Wait(1);
        Player.Shot("debug/workbench");
        // The first text is a number in square brackets, such as [12.5].
        Assert.Matches(@"^\[[0-9.]+\]$", Player.Texts[0]);

        Player.Click("VoltaScript/Button");
        Assert.True(Player.Has(SaveIDWithBoolValue.HAL_SPEC_READ));
        Assert.DoesNotContain("False", Player.Texts);

        Player.Click("Listen");
        Player.Until(() => SyncBGMPlayer.Instance.isPlaying("Memory"));

        Player.Click("ShowFilm");
        Assert.False(Scenes.FindComponent<SwitchVideoPlayback>()!.rawImage.SceneObject.ActiveSelf);

        // The order matters: the message that saves exist must be seen before the click, and the
        // deletion is then checked both in the text and on the disk.
        Assert.Contains("セーブデータがあります。", Player.Texts);
        Player.Click("DeleteSaves");
        Assert.Contains("削除しました。", Player.Texts);
        Assert.False(Directory.Exists(Path.Combine(Player.SaveFolder, DataSaver.SAVE_PATH)));
    }

    [Fact]
    public void ItsRequestsReachTheAxesThePouchAndTheSlotList()
    {
        EnterTheWorkshop();
        Player.Wait(1);
        var hasLookedUp = false;
        // The request may be gone again by the time a test looks, so each tick is watched and a
        // hit is remembered. The handler is attached before the click so as not to miss it.
        Player.Ticked += () => hasLookedUp |= InputRequestBuffer.Instance.cameraOffsetY == 1;
        Player.Click("LookUp");
        Player.Until(() => hasLookedUp);

        Player.Click("OpenPouch");
        Player.Settle(RequestLockPatternID.ITEM);
        Player.Press("Back");
        Player.ReadOn();

        Player.Click("ListSlots");
        Player.UntilSlotsRest();
        Assert.NotNull(Player.Slot);
        // The list closes without a further key.
        Player.Until(() => Player.Slot is null);
    }

    private void EnterTheWorkshop()
    {
        Route.Arrive(Player, "WaterworksScene");
        Player.ReadOn();
        Player.Wait(1);
        Scenes.Load("DebugScene");
        Player.UntilScene("DebugScene");
    }
}
