using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.Animation;

/// <summary>Plays one named clip at a time on a sprite renderer or an image. A name that it lacks is ignored.</summary>
public sealed class SpriteAnimator : Component, IAnimated
{
    public Dictionary<string, AnimationClip> clips = [];

    /// <summary>Starts whenever the animator is enabled with nothing playing.</summary>
    public string defaultClip = "";

    /// <summary>What shows the frames; when left out, whatever can on this object.</summary>
    public ISpriteHolder? target;

    public IReadOnlyDictionary<string, AnimationClip> Clips => clips;

    /// <summary>The clip that is playing, or holding its last frame.</summary>
    public AnimationClip? Current { get; private set; }

    public AnimationClip? this[string name] => clips.GetValueOrDefault(name);

    public bool IsPlaying(string name) => Current is { HasEnded: false } && Current == this[name];

    /// <summary>Starts the clip from its first frame, unless it is playing already.</summary>
    public void Play(string name)
    {
        if (this[name] is not { } clip || IsPlaying(name))
            return;
        Stop();
        Current = clip;
        Show();
    }

    /// <summary>Stops and rewinds whatever is playing. The frame on show stays.</summary>
    public void Stop()
    {
        Current?.Rewind();
        Current = null;
    }

    public void Stop(string name)
    {
        if (Current == this[name])
            Stop();
    }

    public void Rewind(string name)
    {
        this[name]?.Rewind();
        if (Current == this[name])
            Show();
    }

    void IAnimated.Advance(float seconds)
    {
        if (Current is not { } clip)
            return;
        clip.Advance(seconds);
        Show();
        while (Current == clip && clip.TryReachFrame(out var calls))
            calls?.Invoke();
    }

    protected override void OnEnable()
    {
        World.Current.System<ClipSystem>().Members.Add(this);
        if (Current is null)
            Play(defaultClip);
    }

    protected override void OnDisable() => World.Current.System<ClipSystem>().Members.Remove(this);

    private void Show()
    {
        target ??= GetComponent<ISpriteHolder>();
        if (Current is not null && target is not null)
            target.Sprite = Current.Picture;
    }

    private sealed class ClipSystem() : AnimationSystem(TickPhase.Clips);
}
