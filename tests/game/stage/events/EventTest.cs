namespace Quillpine.Tests;

/// <summary>The whole launch scene, short of its splashes, with Hal free on a bare stage and empty pockets.</summary>
public abstract class EventTest : WorldTest
{
    /// <summary>A text that is short in every language: "Alley".</summary>
    protected const string Word = "UI_PLACE_ALLEY_0000";

    protected const SaveIDWithBoolValue Flag = SaveIDWithBoolValue.DUMMY_FLAG_A;
    protected const string SetFlag = "{type: SET_BOOL_FLAG, boolKey: DUMMY_FLAG_A, boolValue: true}";
    protected const string Talk = $"{{type: TALK_TEXT, textIDs: [{Word}]}}";
    protected const string Hold = "{type: WAIT, waitTime: 1}";

    private const string Stage = """
        - {template: stage/start, with: {width: 800, height: 400}}
        - {template: stage/ground, with: {points: [[0, 40], [800, 40]]}}
        - {template: stage/point, name: NearPoint, at: [200, 40]}
        - {template: stage/point, name: FarPoint, at: [600, 40]}
        """;

    protected EventTest()
    {
        World.Content.Define("scenes/launch/screens/95-launch.yaml", "[]");
        World.Content.Define("scenes/FirstScene.yaml", Stage);
        World.Content.Define("scenes/SecondScene.yaml", Stage.Replace("FarPoint", "SecondEntrance"));
        Scenes.Load(Game.LaunchScene);
        Tick(3);
        ItemPocket.Instance.spriteDatas.Clear();
        MemoryPocket.Instance.spriteDatas.Clear();
        Find("Hal").SetActive(true);
        Scenes.Load("FirstScene");
        Tick(2);
        Hal.Instance.SpecifyPosition(Find("NearPoint").Transform);
        Hal.Instance.EnterAnimation("RIGHT_IDLE");
        TickUntil(() => Panels.IsActive(RegisteredUIID.SEARCH_SCREEN));
        TickSeconds(1);
    }

    protected static NoSceneSaveData Store => NoSceneSaveData.Instance;
    protected static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;
    protected static FCMonoBehaviourController Driver => FCMonoBehaviourController.Instance;
    protected static InputReceptor Input => InputReceptor.Instance;
    protected static RequestLockPatternID Pattern => Input.GetLockPattern();

    /// <summary>Every text that <see cref="Finish"/> has seen in the dialogue box.</summary>
    protected List<string> Said { get; } = [];

    /// <summary>Makes a script of one variant and starts it. Its operations reach other objects as <c>~/Name</c>.</summary>
    protected MultiMethodScript Begin(string operations, string script = "", string variant = "")
    {
        var settings = $"settings: [{{sequenses: [{operations.ReplaceLineEndings(" ")}], {variant}}}]";
        var holder = Spawn($"- {{name: Event, components: [MultiMethodScript: {{{settings}, {script}}}]}}")[0];
        var made = holder.GetComponent<MultiMethodScript>()!;
        made.Trigger();
        Tick();
        return made;
    }

    /// <summary>Reads on until the event has ended, and tells how many ticks that took.</summary>
    protected int Finish(MultiMethodScript script) => ReadUntil(() => !script.trigger);

    protected int Play(string operations, string script = "", string variant = "") => Finish(Begin(operations, script, variant));

    protected int ReadUntil(Func<bool> condition) => TickUntil(() =>
    {
        var text = Panels.IsActive(RegisteredUIID.TEXT_BOX) ? TalkText.Instance.currentText : "";
        if (text != "" && text != Said.LastOrDefault())
            Said.Add(text);
        Input.Request(InputRequestID.ANYKEY);
        return condition();
    }, limit: 1200);

    /// <summary>The slots on disk, once all saves have been written.</summary>
    protected static List<SummarySaveData> Slots()
    {
        SBox.I().SaveWait();
        DataSaver.Instance.LoadSummarys();
        return [.. DataSaver.Instance.GetSummarySaveDatas()];
    }

    /// <summary>Whether holding the stick moves Hal.</summary>
    protected bool HalWalks()
    {
        var before = Hal.Instance.Transform.Position.X;
        for (var tick = 0; tick < 10; tick++)
        {
            InputRequestBuffer.Instance.RequestWithFloat(InputRequestID.AXIS_X, 1);
            Tick();
        }
        InputRequestBuffer.Instance.RequestWithFloat(InputRequestID.AXIS_X, 0);
        return Hal.Instance.Transform.Position.X > before + 1;
    }
}
