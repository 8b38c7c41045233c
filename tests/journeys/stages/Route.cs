/*
 * Takes a test straight to the start of a story stage. It doesn't play the stages before it but
 * sets the flags they would have left, then starts the game and loads the scene.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>The story's stages in order.</summary>
public static class Route
{
    /// <summary>
    /// The order is the story's and matters, since Arrive takes the rows before its goal: for
    /// StationScene these are Schoolroad, Apartment and Lobby, but not Station's own. A stage that
    /// leaves a new flag needs it here.
    /// </summary>
    private static readonly (string Stage, SaveIDWithBoolValue[] Leaves)[] Stages =
    [
        ("Schoolroad", [STORY_MEET195, STORY_APARETMENTKEYKEY_FOUND]),
        ("Apartment", [STORY_BEEN_APARTMENT, STORY_FOUND_BLUEBOOK, ITEM_HAS_BLUEBOOK, TRANSGATE_MYROOM, SUBEVENT_VOLTA_UPDATE_B]),
        ("Lobby", [STORY_BEEN_LOBBY, STORY_KNOW_TRAIN, STORY_TRANSGATE_ACTIVE, TRANSGATE_MOUSEROOM, SUBEVENT_VOLTA_UPDATE_C]),
        ("Station", [STORY_BEEN_STATION, STORY_STATION_END, ITEM_HAS_BOTTLE, ITEM_HAS_WHISTLE, SUBEVENT_VOLTA_UPDATE_D]),
        ("Alley", [STORY_BEEN_ALLEY, STORY_DOG_CLEAR, SUBEVENT_VOLTA_UPDATE_E]),
        ("Waterworks", [STORY_BEEN_WATERPIPE1, STORY_KNOW_LIBRARY, ITEM_HAS_CARD, SUBEVENT_VOLTA_UPDATE_F]),
        ("Library", [STORY_BEEN_LIBRARY, STORY_READ_BLUEBOOK, SUBEVENT_VOLTA_UPDATE_G]),
        ("Tramstop", [STORY_BEEN_PHANTOMSTATION, STORY_SAKURA_ANSWERED, SUBEVENT_VOLTA_UPDATE_H]),
        ("Hill", []),
    ];

    /// <summary>Launches the game and brings the player to the moment at which that scene has loaded for the first time.</summary>
    public static void Arrive(Player player, string scene)
    {
        player.Launch();
        player.Until(RegisteredUIID.TITLE_SCREEN);
        player.Wait(2);
        DCMonoBehaviourController.Instance.ChangeScreen(RegisteredUIID.TITLE_SCREEN, RegisteredUIID.LOADING);
        player.Wait(2);
        var store = NoSceneSaveData.Instance;
        // A scene name that matches no row never stops TakeWhile, so every stage's flags would be
        // set.
        foreach (var flag in Stages.TakeWhile(each => each.Stage + "Scene" != scene).SelectMany(each => each.Leaves))
            store.setBoolValue(flag, true);
        store.setBoolValue(SCENE_CHANGING, true);
        // For StationScene the start point is StationWest. It is stored before the scene loads.
        store.setStringValue(SaveIDWithStringValue.NEXT_STARTPOINT_TAG, scene.Replace("Scene", "West"));
        DataSaver.Instance.GameStart();
        Hal.Instance.SceneObject.SetActive(true);
        Hal.Instance.EnterAnimation("FRONT_IDLE");
        Scenes.Load(scene);
        player.UntilScene(scene);
    }
}
