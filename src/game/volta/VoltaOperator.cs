/*
 * Creates the three modes once in FCStart, gives them the same scene references, and then runs one
 * at a time from FCUpdate. Each frame the current mode is asked through GetGameMode for its
 * successor, and returning itself means staying. Modes are reused when play comes back to them, so
 * OnStart and OnFinish may run many times before FCOnDestroy deletes them.
 */
namespace Quillpine.Volta;

/// <summary>The card battle's driver: it runs the title, the deck selection and the battle as a state machine, one step a frame.</summary>
public sealed class VoltaOperator : FCMonoBehaviour
{
    public sealed class VoltaUIAccesser
    {
        public string name = "";
        public SceneObject ui = null!;
    }

    public sealed class VoltaEventAccesser
    {
        public string name = "";
        public MultiMethodScript triggerEvent = null!;
    }

    public List<VoltaUIAccesser> uiAccessers = [];
    public List<VoltaEventAccesser> eventAccessers = [];

    /// <summary>The left craft, then the right one.</summary>
    public List<Aircraft> aircrafts = [];
    public SEPlayList sePlayList = null!;
    public VoltaPrefabs prefabs = null!;
    public Material readableUI = null!;

    private readonly Dictionary<string, VoltaGameMode> gameModeList = [];

    public VoltaGameMode? currentGameMode { get; private set; }

    public override void FCStart()
    {
        var battle = new BattleFieldMode(RegisteredUIID.VOLTA_BATTLE);
        battle.SetAirCrafts(aircrafts);
        gameModeList[TitleMode.Name] = new TitleMode(RegisteredUIID.VOLTA_TITLE);
        gameModeList[SlotSelectMode.Name] = new SlotSelectMode(RegisteredUIID.VOLTA_SELECT);
        gameModeList[BattleFieldMode.Name] = battle;
        foreach (var mode in gameModeList.Values)
        {
            mode.SetUIAccesser(uiAccessers);
            mode.SetEventAccesser(eventAccessers);
            mode.SetSEPlayList(sePlayList);
            mode.SetPrefabs(prefabs);
        }
        // Read once here, so a flag set later does not change the material until another FCStart.
        readableUI.SetFloat("_Readable", SaveIDWithBoolValue.HAL_SPEC_READ.IsSet() ? 1 : 0);
    }

    public override void FCUpdate()
    {
        // True only on the first update. The title has no screen before it, hence UNKNOWN, and its
        // first VoltUpdate comes a frame later.
        if (currentGameMode == null)
        {
            currentGameMode = gameModeList[TitleMode.Name];
            currentGameMode.OnStart(RegisteredUIID.UNKNOWN);
        }
        else
        {
            currentGameMode.VoltUpdate();
        }
        var next = currentGameMode.GetGameMode(gameModeList);
        if (next == currentGameMode)
            return;
        // The old mode finishes before the new one starts, and the field is reassigned last
        // because OnStart needs the old mode's screen.
        currentGameMode.OnFinish();
        next.OnStart(currentGameMode.voltaScreen);
        currentGameMode = next;
    }

    public override void FCOnDestroy()
    {
        base.FCOnDestroy();
        if (QuitScript.applicationIsQuitting)
            return;
        // Deletes all the modes, not just the current one.
        foreach (var mode in gameModeList.Values)
            mode.DeleteMode();
    }
}
