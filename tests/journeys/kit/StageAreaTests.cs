/*
 * Checks what a stage's start events, start settings and trigger areas do as Hal arrives, walks
 * through them and leaves. The tests build a stage from YAML with Enter, whose objects run small
 * scripts that add to the shared Tally, and then drive Hal through Player. Where two scripts could
 * run, one adds 1 and the other 10, so a single total tells which ran and how often. The tally
 * only grows within a test, so an unchanged number after a later step proves that nothing fired
 * again.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

public sealed class StageAreaTests : SmallStage
{
    private const string Area = "BoxCollider: {size: [40, 40], isTrigger: true}";

    private static string Script(int adds) => $"MultiMethodScript: {{settings: [sequenses: [{Add(adds)}]]}}";

    [Fact]
    public void StartEventsRunOnlyAfterASceneChange()
    {
        // Common adds 1 and Arrival adds 10. A tally of 1 after the launch therefore means that
        // only the common event ran, and 12 after the exit means 1 + 1 + 10: the common event
        // again, and the start event for the first time.
        Enter($$$"""
            - {template: stage/start, with: {width: 640, commonEvents: [Common], startEvents: [Arrival]}}
            - {template: stage/ground, with: {points: [[0, 40], [640, 40]]}}
            - {template: stage/far-ground, with: {points: [[0, 60], [640, 60]]}}
            - {template: stage/far-point, name: SmallEast, at: [600, 60, 32]}
            - {template: stage/exit, at: [110, 40], with: {scene: Small, point: SmallEast}}
            - {name: Common, components: [{{{Script(1)}}}]}
            - {name: Arrival, components: [{{{Script(10)}}}]}
            """);
        Assert.Equal(1, Tally);

        Player.Do("Exit");
        Assert.Equal((12, 600, "FAR"), (Tally, Player.Place.X, Player.Floor));
        // The name of the start point is cleared once he has been placed, so it can't decide a
        // later arrival.
        Assert.Equal("", Store.getStringValue(SaveIDWithStringValue.NEXT_STARTPOINT_TAG));
    }

    [Fact]
    public void AStartSettingAppliesItsFirstPassingSetAtTheStartAndOnAReset()
    {
        // With neither flag set only the first set passes, which hides the vase. Once
        // STORY_MEET195 is true no set passes, and the vase is back, unmoved. Once
        // STORY_MARBLE_FOUND is true the second and third both pass, and only the second may
        // apply: the vase takes the shelf's place and layer and isn't destroyed.
        Enter(Flat + """
            - {name: Shelf, at: [9, 8, 7], layer: SubGroundA}
            - name: Vase
              components:
                - FCStartSettingMonoBehaviour:
                    flagSets:
                      - {boolKeys: [{key: STORY_MEET195, value: false}], startState: PASSIVE}
                      - {boolKeys: [{key: STORY_MARBLE_FOUND, value: true}], targetTransform: Shelf}
                      - {boolKeys: [{key: STORY_MARBLE_FOUND, value: true}], startState: DESTROY}
            """);
        var vase = Scenes.Find("Vase", includeInactive: true)!;
        Assert.False(vase.ActiveSelf);

        SetAndReset(STORY_MEET195);
        Assert.Equal((true, Vector3.Zero), (vase.ActiveSelf, vase.Transform.Position));

        SetAndReset(STORY_MARBLE_FOUND);
        Assert.Equal((true, new Vector3(9, 8, 7), "SubGroundA"), (vase.Exists(), vase.Transform.Position, Layers.NameOf(vase.Layer)));

        void SetAndReset(SaveIDWithBoolValue flag)
        {
            Store.setBoolValue(flag, true);
            FCMonoBehaviourController.Instance.AllReset();
            Player.Step();
        }
    }

    [Fact]
    public void AreasNoticeHimComingAndGoing()
    {
        // The area is 40 wide, so 200 is its middle and 260 lies well past its edge. Entering adds
        // 1 and zooms to 2; leaving adds 10, making 11, and brings the zoom to 1.5.
        Enter(Flat + $$$"""
            - name: Arch
              at: [200, 60]
              components:
                - {{{Area}}}
                - NCTriggerAreaMonoBehaviour: {enterEvent: ./In, exitEvent: ./Out}
                - NCBlurAreaMonoBehaviour: {zoomLevel: 2, duration: 0.2}
              children: [{name: In, components: [{{{Script(1)}}}]}, {name: Out, components: [{{{Script(10)}}}]}]
            """);
        Player.WalkTo(200);
        Assert.Equal((1, 2), (Tally, ResizeMan.magnification));
        Player.WalkTo(260);
        Assert.Equal((11, 1.5f), (Tally, ResizeMan.magnification));
    }

    [Fact]
    public void ATriggerThatHeReachesAsTheMenuOpensWaitsForTheMenu()
    {
        // The trigger lies 1.5 before the bench, so he touches it just as he comes to search. Both
        // must still happen: the bench's action counts 1, and the trigger's line is the only one
        // read afterwards.
        Enter(Flat + """
            - template: stage/trigger
              at: [142.5, 40]
              with: {do: [{type: TALK_TEXT, textIDs: [ACTION_TALK_0000]}]}

            """ + Searchable("Bench", 144));
        Player.Search("Bench");
        Player.Choose();

        Assert.Equal(["ACTION_TALK_0000"], Player.ReadOn());
        Assert.Equal(1, Tally);
    }

    [Fact]
    public void AStateAreaCountsOnlyWhileHeIsInside()
    {
        Enter(Flat + $$$"""
            - name: Window
              at: [200, 60]
              components:
                - {{{Area}}}
                - {{{Script(1)}}}
                - FCStateAreaMonoBehaviour: {targetState: HAL_BACK_IDLE, hasTriggerArea: true, enterEvent: .}
            """);
        // Up is pressed before, in and beyond the window. Only the press at 200 counts, and the
        // tally stays 1 at 280 because that press adds nothing.
        foreach (var (x, tally) in new[] { (120, 0), (200, 1), (280, 1) })
        {
            Player.WalkTo(x);
            Player.Press("Up");
            Player.ReadOn();
            Assert.Equal(tally, Tally);
        }
    }

    [Theory]
    [InlineData(1, Hal.DefaultCloth, true)]
    [InlineData(0.5f, Hal.DefaultCloth, false)]
    [InlineData(1, Hal.GuardCloth, false)]
    public void ASearchLightCatchesHimUnlessItIsDimOrHeIsAGuard(float alpha, string cloth, bool isCaught)
    {
        // The torch hangs where Hal starts, so its colour begins with alpha 0. His outfit is
        // changed before the light is turned up, or the guard could be caught while still in his
        // default clothes.
        Enter(Flat + $$$"""
            - name: Torch
              at: [100, 60]
              components: [SpriteRenderer: {color: "#ffffff00"}, {{{Area}}}, {{{Script(1)}}}, SearchLightScript: {enterEvent: .}]
            """);
        Hal.ChangeCloth(cloth);
        Part<SpriteRenderer>("Torch").Alpha = alpha;
        Player.Wait(0.2f);

        Assert.Equal(isCaught, Tally > 0);
    }
}
