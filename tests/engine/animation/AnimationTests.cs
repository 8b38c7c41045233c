/*
 * Checks sprite clips and timelines by ticking a small world and comparing frames, times and event
 * order with values worked out by hand. Most of the sprite tests spawn the same Actor, whose
 * Notebook records the events that clips call by method name. The timeline test spawns its own
 * actor and reads blend weights through WeightTrack. The numbers rest on 60 ticks a second, so a
 * clip at 10 fps shows each frame for 6 ticks.
 */
using Quillpine.Engine.Animation;
using Quillpine.Engine.Graphics;

namespace Quillpine.Tests.Animation;

public sealed class AnimationTests : WorldTest
{
    private const string Actor = """
        - name: Actor
          components:
            - SpriteRenderer
            - Notebook
            - SpriteAnimator:
                defaultClip: walk
                clips:
                  walk: {sprite: stage/marker, fps: 10, events: {0: [{method: Note, argument: left}], 2: [{method: Note, argument: right}]}}
                  nod: {sprite: stage/marker, fps: 10, loop: false, frames: [3, 1]}
        """;

    private static SpriteAnimator Animator => Find<SpriteAnimator>("Actor");
    private static List<string> Notes => Find<Notebook>("Actor").Notes;
    /// <summary>
    /// The index of the shown sprite in the whole strip, not in the clip's own frame list, so nod
    /// starts at 3 and ends at 1.
    /// </summary>
    private static int Frame => Animator["walk"]!.sprite.Frames.ToList().IndexOf(Find<SpriteRenderer>("Actor").sprite!);

    [Fact]
    public void ALoopKeepsTimeAndMissesNoEventAtAnySpeed()
    {
        Spawn(Actor);
        Tick(6);
        // Playing the clip that already runs must not rewind it: six ticks have brought it to
        // frame 1, and there it stays.
        Animator.Play("walk");
        Assert.Equal(1, Frame);

        Animator["walk"]!.Speed = 0;
        Tick(50);
        // One tick at speed 30 is half a second, or 5 frames. From frame 1 that makes 6 frames in
        // all: 6 of 4 is 1.5 rounds, showing frame 2. The events at frames 2, 4 and 6 are passed
        // in that single tick, after the one at the start.
        Animator["walk"]!.Speed = 30;
        Tick();
        Assert.Equal(2, Frame);
        Assert.Equal(1.5f, Animator["walk"]!.NormalizedTime, 0.001f);
        Assert.Equal(["left", "right", "left", "right"], Notes);
    }

    [Fact]
    public void AOneShotHoldsItsLastFrameUntilItIsPlayedAgain()
    {
        Spawn(Actor);
        Animator.Play("nod");
        // An unknown name leaves the running clip alone. The two frames of nod then take 12 ticks
        // at 10 fps.
        Animator.Play("no such clip");
        Assert.Equal(3, Frame);
        Assert.Equal(12, TickUntil(() => Animator["nod"]!.NormalizedTime >= 1));
        Tick(30);
        Assert.Equal((1, false), (Frame, Animator.IsPlaying("nod")));

        Animator.Play("nod");
        // Stopped on its first frame, the clip must stay at strip frame 3 and not run on to 1.
        Animator.Stop("nod");
        Tick(30);
        Assert.Equal(3, Frame);
    }

    [Fact]
    public void AFrameThatTheStripLacksIsRefused() =>
        Assert.Contains("only frames 0 to 3", Assert.Throws<ContentException>(() => Spawn(Actor.Replace("[3, 1]", "[4]"))).Message);

    [Fact]
    public void ATimelineBlendsOverlappingClipsAndSignalsInTimeOrder()
    {
        // The signals are listed late first, to show that time and not list order decides. The
        // clips overlap from 1 to 2 seconds, where one eases out while the other eases in.
        Spawn("""
            - name: Actor
              components:
                - Notebook
                - TimelinePlayer:
                    playOnAwake: true
                    signals: [{time: 4, calls: [{method: Note, argument: late}]}, {time: 0, calls: [{method: Note, argument: early}]}]
                    tracks: [WeightTrack: {clips: [{start: 0, duration: 2, easeOut: 1}, {start: 1, duration: 2, easeIn: 1}]}]
            """);
        var player = Find<TimelinePlayer>("Actor");
        TickSeconds(1.25f);
        // At 1.25 seconds the first clip has 0.75 of its one-second ease left and the second has
        // done 0.25 of its own.
        Assert.Equal([0.75, 0.25], ((WeightTrack)player.tracks[0]).Weights.Select(weight => Math.Round(weight, 3)));
        // 75 ticks have passed and 165 more make 240, or 4 seconds: the timeline lasts until its
        // last signal, though its last clip ends at 3.
        Assert.Equal(165, TickUntil(() => !player.IsPlaying));
        Assert.Equal(["early", "late"], Notes);
    }

    public sealed class Notebook : Component
    {
        public List<string> Notes { get; } = [];

        public void Note(string text) => Notes.Add(text);
    }

    public sealed class PlainClip : TimelineClip;

    public sealed class WeightTrack : TimelineTrack<PlainClip>
    {
        public float[] Weights { get; private set; } = [];

        /// <summary>
        /// The span is only valid during the call, so the weights are copied out for the test to
        /// read later.
        /// </summary>
        protected override void Mix(ReadOnlySpan<float> weights) => Weights = weights.ToArray();
    }
}
