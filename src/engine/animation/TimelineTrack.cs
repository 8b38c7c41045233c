namespace Quillpine.Engine.Animation;

/// <summary>One lane of a timeline. In data: <c>TrackClass: {fields}</c>.</summary>
public abstract class TimelineTrack
{
    internal abstract float End { get; }

    internal abstract void Evaluate(float time);
}

/// <summary>A lane that mixes clips of one kind into whatever it is bound to.</summary>
public abstract class TimelineTrack<TClip> : TimelineTrack where TClip : TimelineClip
{
    public List<TClip> clips = [];

    internal override float End => clips.Select(clip => clip.End).DefaultIfEmpty().Max();

    internal override void Evaluate(float time)
    {
        Span<float> weights = stackalloc float[clips.Count];
        var sum = 0f;
        for (var i = 0; i < clips.Count; i++)
            sum += weights[i] = clips[i].WeightAt(time);
        for (var i = 0; sum > 1 && i < clips.Count; i++)
            weights[i] /= sum;
        Mix(weights);
    }

    /// <summary>Called on every tick of play with each clip's weight. The weights add up to 1 at most.</summary>
    protected abstract void Mix(ReadOnlySpan<float> weights);
}
