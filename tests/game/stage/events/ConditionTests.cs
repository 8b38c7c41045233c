/*
 * Checks how an event script chooses among its variants by the conditions each one sets, and how
 * it looks for a scene change inside nested events. The constructor fills the store with the
 * values that the conditions refer to, and Script spawns an object with the given variants. The
 * tests then query the script directly and never play an event.
 */
namespace Quillpine.Tests;

public sealed class ConditionTests : WorldTest
{
    public ConditionTests()
    {
        Spawn("- include: launch/systems/00-framework");
        var store = NoSceneSaveData.Instance;
        store.setBoolValue(SaveIDWithBoolValue.DUMMY_FLAG_A, true);
        store.setIntValue(SaveIDWithIntValue.PIPE_POS, 3);
        store.setIntValue(SaveIDWithIntValue.WATER_TANK, 7);
        // The lowest int has no positive counterpart, so the rows that calculate with ANT_FLOOR
        // work at the edge of the range.
        store.setIntValue(SaveIDWithIntValue.ANT_FLOOR, int.MinValue);
        // The float rows name no key and read this value: 1.5 is greater than 1.25, so the first
        // of them passes.
        store.setFloatValue(SaveIDWithFloatValue.UNSET, 1.5f);
        store.setStringValue(SaveIDWithStringValue.CANVAS_SCHOOL, "fish");
    }

    /// <summary>
    /// An empty variant passes, and a single condition that fails is enough to refuse one. PIPE_POS
    /// is 3, so GEATER_OR_EQUAL 3 passes and GEATER 3 doesn't. Strings are compared with regard to
    /// case. An external key compares the switch's answer with its value, so the id "no" passes
    /// when false is wanted.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("boolKeys: [{key: DUMMY_FLAG_A, value: true}, {key: DUMMY_FLAG_B, value: false}]", true)]
    [InlineData("boolKeys: [{key: DUMMY_FLAG_A, value: true}, {key: DUMMY_FLAG_B, value: true}]", false)]
    [InlineData("stringKeys: [{key: CANVAS_SCHOOL, value: fish}]", true)]
    [InlineData("stringKeys: [{key: CANVAS_SCHOOL, value: Fish}]", false)]
    [InlineData("stringKeys: [{key: CANVAS_SCHOOL, value: fish, conditions: NOT_EQUAL}]", false)]
    [InlineData("intKeys: [{key: PIPE_POS, conditions: GEATER_OR_EQUAL, value: 3}]", true)]
    [InlineData("intKeys: [{key: PIPE_POS, conditions: GEATER, value: 3}]", false)]
    [InlineData("intKeys: [{key: PIPE_POS, conditions: LESS, value: 4}]", true)]
    [InlineData("intKeys: [{key: PIPE_POS, conditions: LESS_OR_EQUAL, value: 2}]", false)]
    [InlineData("intKeys: [{key: PIPE_POS, calcKey: WATER_TANK, oper: SUBSTRACTION, value: 2}]", true)]
    [InlineData("intKeys: [{key: PIPE_POS, calcKey: WATER_TANK, oper: DIVISION, value: 4}]", true)]
    [InlineData("intKeys: [{key: BASKET_POS, calcKey: WATER_TANK, oper: SUBSTRACTION, value: 0}]", true)]
    [InlineData("intKeys: [{key: BASKET_POS, calcKey: ANT_FLOOR, oper: MULTIPLICATION, value: 2}]", true)]
    [InlineData("intKeys: [{key: ANT_FLOOR, calcKey: ANT_FLOOR, oper: SUBSTRACTION, value: -1}]", true)]
    [InlineData("floatKeys: [{conditions: GEATER, value: 1.25}]", true)]
    [InlineData("floatKeys: [{conditions: GEATER_OR_EQUAL, oper: SUBSTRACTION, value: 0}]", false)]
    [InlineData("floatKeys: [{conditions: NOT_EQUAL, oper: SUBSTRACTION, value: 0}]", true)]
    [InlineData("externalKeys: [{key: ., id: yes, value: true}, {key: ., id: no, value: false}]", true)]
    [InlineData("externalKeys: [{key: ., id: no, value: true}]", false)]
    [InlineData("targetPlatform: ALL", true)]
    [InlineData("targetPlatform: [ANDROID, LINUX]", false)]
    [InlineData("targetPlatform: NONE", false)]
    public void AVariantPassesWhenAllItsConditionsHold(string conditions, bool passes) =>
        Assert.Equal(passes, Script($"{{{conditions}}}").CheckAllFlag());

    [Fact]
    public void TheFirstPassingVariantIsChosenAndAnEmptySlotNeverPasses()
    {
        // Slot 0 is null and slot 1 is refused by its platform. Slots 2 and 3 both pass, and the
        // earlier one must win.
        var script = Script("null, {targetPlatform: NONE}, {}, {}");
        Assert.True(script.Init());
        Assert.Same(script.settings[2], script.targetSetting);
        Assert.False(Script("null").Init());
    }

    /// <summary>
    /// In the first row the empty variant passes first, yet the search goes on to the second. The
    /// default event is searched too. A variant that its platform refuses is left out, and so is
    /// anything below NEST_RAND_EVENT, even a variant that passes.
    /// </summary>
    [Theory]
    [InlineData("type: NEST_EVENT, nestEvents: [{}, {sequenses: [{type: CHANGE_SCENE}]}]", true)]
    [InlineData("type: NEST_EVENT, defaultEvent: {sequenses: [{type: CHANGE_SCENE}]}", true)]
    [InlineData("type: NEST_EVENT, nestEvents: [{targetPlatform: NONE, sequenses: [{type: CHANGE_SCENE}]}]", false)]
    [InlineData("type: NEST_RAND_EVENT, nestEvents: [{sequenses: [{type: CHANGE_SCENE}]}]", false)]
    public void ASceneChangeIsLookedForInPassingNestedVariants(string operation, bool found) =>
        Assert.Equal(found, MultiMethodScript.IsIncludeChangeScene(Script($"{{sequenses: [{{{operation}}}]}}").settings[0]) is not null);

    /// <summary>
    /// The switch sits on the same object as the script, which is where the "." of an external key
    /// finds it.
    /// </summary>
    private MultiMethodScript Script(string variants) =>
        Spawn($"- {{name: Event, components: [YesSwitch, MultiMethodScript: {{settings: [{variants}]}}]}}")[0]
            .GetComponent<MultiMethodScript>()!;

    public sealed class YesSwitch : Component, ISequenceSwitcher
    {
        public bool isTrue(string id) => id == "yes";
    }
}
