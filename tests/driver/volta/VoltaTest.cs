using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests.Volta;

/// <summary>Base of the tests that skip the story: they set its flags and load the handheld's scene.</summary>
public abstract class VoltaTest : Journey
{
    protected const string Simple = SimpleShotCard.CARD_NAME;

    protected static readonly string[] PlainDeck = [Simple, Simple, Simple, Simple, Simple];

    public static readonly SaveIDWithBoolValue[] AllCards =
        [.. Enum.GetValues<SaveIDWithBoolValue>().Where(flag => flag is >= VOLTA_TRACE and <= VOLTA_BEAM)];

    protected VoltaTest() => Volta = new Handheld(Player);

    protected Handheld Volta { get; }

    protected static void Set(params SaveIDWithBoolValue[] flags)
    {
        foreach (var flag in flags)
            NoSceneSaveData.Instance.setBoolValue(flag, true);
    }

    /// <summary>The flags of a player who has beaten every opponent below this level and been offered this one.</summary>
    protected static SaveIDWithBoolValue[] Level(int level) =>
    [
        .. "BCDEFGH"[..(level - 1)].SelectMany(letter => new[] { $"UPDATE_{letter}", letter == 'B' ? "PLAY" : $"WIN_{(char)(letter - 1)}" })
            .Select(name => Enum.Parse<SaveIDWithBoolValue>($"SUBEVENT_VOLTA_{name}")),
    ];

    protected void SwitchOn(SaveIDWithBoolValue[] flags, int seed = 0)
    {
        Player.Quit(seed);
        Player.Launch();
        Player.Until(RequestLockPatternID.TITLE);
        Set([.. flags, SCENE_CHANGING]);
        NoSceneSaveData.Instance.setStringValue(SaveIDWithStringValue.NEXT_STARTPOINT_TAG, "VoltaStart");
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.TITLE_SCREEN, false);
        DataSaver.Instance.GameStart();
        Scenes.Load("VoltaScene");
        Volta.Reach(RequestLockPatternID.VOLTA_TITLE);
    }
}
