namespace Quillpine.Tests;

/// <summary>Base of the tests that put Hal on a small stage of their own, among the shipped systems but without title or story.</summary>
public abstract class SmallStage : Journey
{
    protected const string Flat = """
        - {template: stage/start, with: {width: 640, height: 240}}
        - {template: stage/ground, with: {points: [[0, 40], [640, 40]]}}

        """;

    protected static Hal Hal => Hal.Instance;
    protected static NoSceneSaveData Store => NoSceneSaveData.Instance;

    /// <summary>An action that adds to <see cref="Tally"/>.</summary>
    protected static string Action(string name, int adds, string when = "") =>
        $"{{actionNameID: ACTION_{name}_0000, actionIconID: LOOK, settings: [{{boolKeys: [{when}], sequenses: [{Add(adds)}]}}]}}";

    protected static string Add(int amount) => $"{{type: CALC_INT_ADD, intKey: PIPE_POS, intValue: {amount}}}";

    protected static int Tally => Store.getIntValue(SaveIDWithIntValue.PIPE_POS);

    protected static string Searchable(string name, float x, string more = "", string? actions = null) =>
        $"- {{template: stage/searchable, name: {name}, at: [{x}, 40, 4], "
        + $"with: {{width: 16, height: 24, actions: [{actions ?? Action("LOOK", 1)}], {more}}}}}\n";

    protected static T Part<T>(string name) where T : class => Scenes.Find(name, includeInactive: true)!.GetComponent<T>()!;

    protected static void DefineScene(string name, string yaml) => World.Current.Content.Define($"scenes/{name}.yaml", yaml);

    /// <summary>Starts the stage with Hal standing at x 100 and free to move.</summary>
    protected void Enter(string stage)
    {
        Launch(stage);
        Scenes.Load("Small");
        Hal.Transform.Position = new Vector3(100, 40, 0);
        Hal.SceneObject.SetActive(true);
        Hal.EnterAnimation("FRONT_IDLE");
        Player.UntilScene("Small");
        Player.ReadOn();
    }

    protected void Launch(string stage)
    {
        DefineScene("Small", stage);
        DefineScene("launch/screens/95-launch", "[]");
        Player.Launch();
    }
}
