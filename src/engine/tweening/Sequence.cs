namespace Quillpine.Engine.Tweening;

/// <summary>Tweens, pauses and calls in a row. What joins a sequence runs, pauses and dies with it, and no longer by itself.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastStart;

    internal Sequence(object? target) : base(target, 0)
    {
    }

    /// <summary>Runs the tween after all that is there so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Runs the tween beside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        World.Current.System<TweenSystem>().Remove(tween);
        steps.Add((lastStart, tween));
        Duration = MathF.Max(Duration, lastStart + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action call) => Append(Tweens.After(null, 0, call));

    private protected override void Apply(float time)
    {
        for (var i = 0; i < steps.Count && IsAlive; i++)
            steps[i].Step.Seek(time >= Duration ? double.PositiveInfinity : time - steps[i].Start);
    }
}
