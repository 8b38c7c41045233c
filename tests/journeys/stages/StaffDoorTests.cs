/*
 * Checks which destinations a staff door offers as flags open the others, using the apartment and
 * the lobby as the pair.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

public sealed class StaffDoorTests : Journey
{
    [Fact]
    public void ADoorListsEveryOtherOpenedDoorOnceAndNeverItself()
    {
        Route.Arrive(Player, "ApartmentScene");
        Assert.Equal(["GATE_DARK_0000"], Player.Do("StaffDoor"));
        // This flag alone only adds the choice to look. The lobby joins the list with
        // STORY_TRANSGATE_ACTIVE.
        NoSceneSaveData.Instance.setBoolValue(TRANSGATE_MOUSEROOM, true);
        AssertMenu("ACTION_LOOK_0000");
        Player.Choose();

        NoSceneSaveData.Instance.setBoolValue(STORY_TRANSGATE_ACTIVE, true);
        AssertMenu("UI_PLACE_LOBBY_0000", "ACTION_LOOK_0000");
        Player.Choose("UI_PLACE_LOBBY_0000");
        Player.UntilScene("LobbyScene");
        AssertMenu("UI_PLACE_APARTMENT_0000", "ACTION_LOOK_0000");
        Player.Choose("UI_PLACE_APARTMENT_0000");
        Player.UntilScene("ApartmentScene");
        AssertMenu("UI_PLACE_LOBBY_0000", "ACTION_LOOK_0000");
        Player.Shot("lobby/staff-door");
    }

    /// <summary>
    /// Compares the whole list in order, so an extra, doubled or misplaced choice fails. The menu
    /// stays open for the caller to choose from.
    /// </summary>
    private void AssertMenu(params string[] actions)
    {
        Player.Search("StaffDoor");
        Assert.Equal(actions, Player.Actions);
    }
}
