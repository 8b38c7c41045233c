using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class MenusJourney : Journey
{
    [Theory]
    [InlineData("keyboard", "sm", 1280, 720)]
    [InlineData("touch", "de", 1000, 800)]
    public void Tour(string device, string language, int width, int height)
    {
        Player.ResizeWindow(width, height);
        Route.Arrive(Player, "ApartmentScene");
        Player.UseLanguage("NotoSansMonoC_" + language);
        Player.Pick(device);
        void Shot(string name) { Player.Wait(1); Player.Shot($"menus/{device}-{name}"); }
        Player.ReadUntil(() => Player.IsOpen(RegisteredUIID.TEXT_TOLOG));
        Shot("a-talk");
        Player.Operate("TalkLog", "ToLog", LOG);
        Shot("b-talklog");
        Player.GoBack(TEXTBOX);
        ApartmentWalkthrough.FetchTheNotebook(Player);
        Player.HoldItem(ITEM_HAS_BLUEBOOK);
        Player.Use();
        Player.FollowLessons();
        Player.Wait(8);
        Shot("c-field");
        NoSceneSaveData.Instance.setBoolValue(ITEM_HAS_SHOES, true);
        NoSceneSaveData.Instance.setBoolValue(MEMORY_HAS_SHOES, true);
        Player.OpenPouch();
        Shot("d-pouch");
        Player.LookAtItem(ITEM_HAS_SHOES);
        Shot("e-item");
        Player.Operate("Cancel", "Cancel", ITEM);
        Player.GoBack(SEARCH);
        Player.OpenRecords();
        Shot("f-records");
        Player.TurnTo("Memory");
        Shot("g-memories");
        Player.GoBack(MEMORY);
        Player.TurnTo("Gallery");
        Shot("h-gallery");
        Player.Replay();
        Player.GoBack(MEMORY);
        Player.TurnTo("Log");
        Shot("i-log");
        Player.CloseRecords();
        Player.ReadOn();
    }
}
