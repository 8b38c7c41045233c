/*
 * Checks how YAML text becomes live scene objects and what a fault in it reports. The tests define
 * content in the world's store or spawn it directly, then compare the component fields that come
 * out. Holder and CurveTable are the binding targets: the YAML keys are the names of their public
 * fields, so renaming a field breaks the texts. A fault surfaces as a ContentException whose
 * message opens with path and line.
 */
namespace Quillpine.Tests.Core;

public sealed class LoaderTests : WorldTest
{
    public enum Mood
    {
        CALM,
        CROSS,
    }

    [Fact]
    public void FieldsReferencesAssetsAndCallsAreBound()
    {
        World.Content.Define("assets/test/shared.yaml", "curve: [[0, 0], [2, 10]]");
        Spawn("""
            - name: A
              components:
                - Holder:
                    mood: CROSS
                    tint: "#ff000080"
                    others: [B, {count: 7}]
                    table: test/shared
                    calls: [{target: B, method: Add, argument: 2}, {target: ./Child, method: SetActive, argument: false}]
              children: [{name: Child}]
            - {name: B, components: [{Holder: {count: 1, table: test/shared}}]}
            """);
        // B is named before it is declared in the YAML, so references must be resolved after the
        // objects exist. The inline {count: 7} becomes a second Holder on A itself. Invoking the
        // calls adds 2 to B's count of 1, giving 3, and switches off the child found by the
        // relative path ./Child.
        var (a, b) = (Find<Holder>("A"), Find<Holder>("B"));
        a.calls!.Invoke();

        Assert.Equal((Mood.CROSS, Color.FromBytes(255, 0, 0, 128)), (a.mood, a.tint));
        Assert.Same(b, a.others[0]);
        Assert.Equal((7, a.SceneObject), (a.others[1].count, a.others[1].SceneObject));
        Assert.Same(a.table, b.table);
        // The curve runs straight from (0, 0) to (2, 10), so at 0.5 it gives 10 * 0.5 / 2 = 2.5.
        Assert.Equal(2.5f, a.table!.curve!.Evaluate(0.5f));
        Assert.Equal((3, false), (b.count, Find("Child").ActiveSelf));
    }

    [Fact]
    public void EachCopyOfATemplateTakesItsOwnOverridesAndFindsItsOwnParts()
    {
        World.Content.Define("templates/test/pair.yaml", """
            params: {count: 1, more: []}
            name: Pair
            components: [{Holder: {count: $count, mood: CROSS, others: [Part, ...$more]}}]
            children: [{name: Part, components: [{Holder: {count: 5}}]}]
            """);
        // The first copy passes itself as "." in more, so its others are its own Part, overridden
        // to 6, and itself with count 2: "6,2". The second changes the mood alone and keeps the
        // defaults; the third is instantiated from code, with no overrides.
        var pairs = Spawn("""
            - template: test/pair
              with: {count: 2, more: [.]}
              children: [{name: Part, components: [{Holder: {count: 6}}]}]
            - {template: test/pair, components: [{Holder: {mood: CALM}}]}
            """).Append(World.Content.Load<Template>("test/pair").Instantiate());

        Assert.Equal(
            ["2 CROSS 6,2", "1 CALM 5", "1 CROSS 5"],
            pairs.Select(pair => pair.GetComponent<Holder>()!)
                .Select(it => $"{it.count} {it.mood} {string.Join(',', it.others.Select(o => o.count))}"));
    }

    [Theory]
    [InlineData("components: [Holdr]", "unknown component \"Holdr\"; did you mean \"Holder\"?")]
    [InlineData("components: [{Holder: {cuont: 1}}]", "unknown field of Holder \"cuont\"; did you mean \"count\"?")]
    [InlineData("components: [{Holder: {mood: CROS}}]", "unknown Mood \"CROS\"; did you mean \"CROSS\"?")]
    [InlineData("components: [{Holder: {count: 1.5}}]", "\"1.5\" is no Int32")]
    [InlineData("components: [{Holder: {count: 1, count: 2}}]", "\"count\" is given twice")]
    [InlineData("components: [{Holder: {others: [Lmap]}}]", "unknown object \"Lmap\"; did you mean \"Lamp\"?")]
    [InlineData("components: [{Holder: {others: [Twin]}}]\n- name: Twin\n- name: Twin", "\"Twin\" could be")]
    [InlineData("components: [{Holder: {table: nothing}}]", "unknown asset \"nothing\"")]
    [InlineData("components: [{Holder: {calls: [{method: Ad, argument: 1}]}}]", "did you mean \"Add\"?")]
    [InlineData("template: nothing", "unknown template \"nothing\"")]
    [InlineData("children: [{include: nothing}]", "can't read \"scenes/nothing.yaml\"")]
    [InlineData("layer: Defualt", "did you mean \"Default\"?")]
    [InlineData("chidren: []", "did you mean \"children\"?")]
    [InlineData("at: [1, 2}", "")]
    public void AFaultIsToldWithItsFileAndLineAndLeavesNothingBehind(string secondLine, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Spawn($"- name: Lamp\n  {secondLine}"));

        Assert.StartsWith("scenes/Test.yaml:2: ", error.Message);
        Assert.Contains(expected, error.Message);
        // Inactive objects are included so that a half-built Lamp could not hide from the check.
        Assert.Empty(Scenes.AllObjects(includeInactive: true));
    }

    [Theory]
    [InlineData("")]
    [InlineData("# Nothing here yet.\n")]
    public void ASceneFileWithNothingInItIsAFault(string text)
    {
        World.Content.Define("scenes/Blank.yaml", text);
        // Load returns without reading the fault out; the exception comes from the next tick,
        // where the scene is really loaded.
        Scenes.Load("Blank");

        Assert.Equal("scenes/Blank.yaml:1: the scene is empty", Assert.Throws<ContentException>(() => Tick()).Message);
    }

    public sealed class Holder : Component
    {
        public int count;
        public Mood mood;
        public Color tint;
        public List<Holder> others = [];
        public CurveTable? table;
        public CallList? calls;

        /// <summary>
        /// Reached through the method name in a call list, with the YAML argument converted to int.
        /// </summary>
        public void Add(int amount) => count += amount;
    }

    public sealed class CurveTable : Asset
    {
        public Curve? curve;
    }
}
