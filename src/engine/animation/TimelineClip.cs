namespace Quillpine.Engine.Animation;

/// <summary>A span of a track, in seconds. Its weight ramps up and down at the ends, so that overlapping clips cross-fade.</summary>
public abstract class TimelineClip
{
    public float start;
    public float duration;
    public float easeIn;
    public float easeOut;

    public float End => start + duration;

    public float WeightAt(float time) => time < start || time > End ? 0 : MathF.Min(Ramp(time - start, easeIn), Ramp(End - time, easeOut));

    private static float Ramp(float distance, float length) => distance >= length ? 1 : distance / length;
}
