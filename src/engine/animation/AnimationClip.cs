using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.Animation;

/// <summary>The frames of one strip at a steady rate. In data: its fields, or just the strip's name.</summary>
public sealed class AnimationClip : IDataValue<AnimationClip>
{
    public Sprite sprite = null!;
    public float fps = 8;
    public bool loop = true;

    /// <summary>The strip's frames in the order shown; all of them when empty.</summary>
    public int[] frames = [];

    /// <summary>Calls to make whenever the clip reaches a place in that order.</summary>
    public Dictionary<int, CallList> events = [];

    // A frame of a tenth of a second must take six ticks, not seven.
    private const double Tolerance = 1e-4;

    private double position;
    private long framesReached;

    /// <summary>A factor on the rate, kept while other clips play.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Passes played so far. It stops at 1 unless the clip loops.</summary>
    public float NormalizedTime => (float)((position + Tolerance) / Length);

    internal bool HasEnded => !loop && NormalizedTime >= 1;

    internal Sprite Picture => sprite.Frames[frames.Length > 0 ? frames[(int)(Frame % Length)] : (int)(Frame % Length)];

    private int Length => frames.Length > 0 ? frames.Length : sprite.Frames.Count;

    private long Frame => Math.Min((long)(position + Tolerance), loop ? long.MaxValue : Length - 1);

    public static AnimationClip Read(DataNode node, DataBinder binder)
    {
        var clip = node.IsText
            ? new AnimationClip { sprite = binder.Read<Sprite>(node) }
            : (AnimationClip)binder.ReadRecord(node, typeof(AnimationClip));
        if (clip.sprite is null)
            throw node.Error("a clip needs a sprite");
        if (clip.frames.Any(frame => frame < 0 || frame >= clip.sprite.Frames.Count))
            throw node.Error($"{clip.sprite.Name} has only frames 0 to {clip.sprite.Frames.Count - 1}");
        if (clip.events.Keys.Any(place => place < 0 || place >= clip.Length))
            throw node.Error($"an event lies outside the clip's {clip.Length} frames");
        return clip;
    }

    internal void Rewind() => (position, framesReached) = (0, 0);

    internal void Advance(float seconds)
    {
        position = Math.Max(0, position + ((double)seconds * Speed * fps));
        if (HasEnded)
            position = Length;
    }

    /// <summary>Steps over the next frame reached but not yet reported, and gives its calls, if any.</summary>
    internal bool TryReachFrame(out CallList? calls)
    {
        calls = null;
        if (framesReached > Frame)
            return false;
        calls = events.GetValueOrDefault((int)(framesReached++ % Length));
        return true;
    }
}
