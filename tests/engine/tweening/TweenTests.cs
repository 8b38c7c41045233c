/*
 * Checks the easing curves and the life of tweens: delay, pause, completion, killing, sequences,
 * real time and shakes. Most tests move the value field through To, which makes the test object
 * itself the target, so that Tweens.Kill(this) and Tweens.Complete(this) find the tween. Callbacks
 * note words in calls, and ticks of a sixtieth of a second drive the time.
 */
using Quillpine.Engine.Tweening;

namespace Quillpine.Tests.Tweening;

public sealed class TweenTests : WorldTest
{
    private readonly List<string> calls = [];
    private float value;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var samples = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (samples[0], samples[^1]));
            // Neighbouring samples are a thousandth of the duration apart, so a step of 0.05 would
            // be a jump even for a steep curve.
            Assert.True(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max() < 0.05f, ease.ToString());
        }
    }

    [Theory]
    [InlineData(Ease.Unset, 0.4375f)]
    [InlineData(Ease.InCubic, 0.0156f)]
    [InlineData(Ease.OutExpo, 0.8232f)]
    [InlineData(Ease.InOutSine, 0.1464f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutBounce, 0.4727f)]
    public void EasesHaveTheirUsualShapes(Ease ease, float atOneQuarter) => Assert.Equal(atOneQuarter, ease.Evaluate(0.25f), 0.001f);

    [Fact]
    public void ADelayedTweenStartsFromTheValueThatItThenFindsAndEndsOnTime()
    {
        To(20, 0.2f).SetDelay(0.1f).SetEase(Ease.Linear).OnComplete(() => calls.Add("end"));
        // The delay takes 6 ticks, so the value changes to 10 while the tween still waits. After
        // 12 ticks it is 6 of its 12 ticks along, halfway from 10 to 20, and it needs 6 more to
        // end.
        Tick(5);
        value = 10;
        Tick(7);
        Assert.Equal(15, value, 0.001f);
        Assert.Equal(6, TickUntil(() => calls.Count > 0));
        Assert.Equal((20, 0), (value, Tweens.Count));
    }

    [Fact]
    public void KeysPauseCompleteAndKill()
    {
        var id = new object();
        To(1, 1).SetId(id).OnComplete(() => calls.Add("completed"));
        Tweens.Pause(id);
        Tick(100);
        Assert.Equal(0, value);
        // The tween answers to its target as well as to its id. Completing it jumps to the end
        // value although it is paused, and a second call finds nothing left to complete.
        Tweens.Complete(this);
        Tweens.Complete(this);
        Assert.Equal(1, value);

        To(2, 1).OnComplete(() => calls.Add("killed"));
        Tweens.Kill(this);
        Assert.False(Tweens.IsTweening(this));
        Tick(100);
        Assert.Equal(["completed"], calls);
    }

    [Fact]
    public void ASequenceRunsItsStepsInOrderEvenWhenCompletedAtOnce()
    {
        Sequence Build() => Tweens.Sequence(this)
            .Append(To(4, 0.5f)).Join(Tweens.After(null, 0.1f, () => calls.Add("beside")))
            .AppendCallback(() => calls.Add($"at {value}")).AppendInterval(1).Append(To(2, 0.5f).SetEase(Ease.Linear));

        Build();
        // The steps cover 0 to 0.5, a pause until 1.5, then 1.5 to 2 seconds. At 1.75 the last one
        // is halfway from 4 to 2.
        TickSeconds(1.75f);
        Assert.Equal(3, value, 0.001f);
        Tweens.Kill(this);
        Build().Complete();
        Assert.Equal(["beside", "at 4", "beside", "at 4"], calls);
        Assert.Equal(2, value);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStandsAndNoneOutlivesItsObject()
    {
        var doomed = new SceneObject("Doomed");
        doomed.Transform.TweenX(5, 0.2f).SetRealTime().OnComplete(() => calls.Add("doomed"));
        doomed.Destroy();
        Tweens.After(null, 0.2f, () => calls.Add("scaled"));
        Tweens.After(null, 0.2f, () => calls.Add("real")).SetRealTime();
        Time.Scale = 0;
        Tick(60);
        Assert.Equal(["real"], calls);
        // The tween still counted is the scaled one, which can't advance at a time scale of zero.
        // The doomed one went with its object, without its callback.
        Assert.Equal(1, Tweens.Count);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthAndComesToRest()
    {
        List<Vector2> offsets = [];
        Tweens.Shake(null, new Shake(Strength: 2, Vibrato: 20, Randomness: 90), 1, offsets.Add);
        Tick(70);
        // The lower bound shows that the shake comes near its full strength; the upper one leaves
        // room for rounding.
        Assert.InRange(offsets.Max(offset => offset.Length()), 1.5f, 2.001f);
        Assert.Equal((60, Vector2.Zero), (offsets.Count, offsets[^1]));
    }

    private Tween To(float end, float duration) => Tweens.To(this, () => value, next => value = next, end, duration);
}
