namespace Quillpine.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots over it, into a mixer group. Disabling it silences it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;
    public bool playOnAwake;

    /// <summary>When too much plays at once, the sources with the highest numbers give way first.</summary>
    public int priority = 128;

    /// <summary>None: the mixer's first group.</summary>
    public AudioMixerGroup? output;

    /// <summary>A seek shorter than this is rounding, and would only disturb a stem that is in step.</summary>
    private const float ShortestSeek = 0.001f;

    private Voice? main;

    public bool IsPlaying => Audio.IsPlaying(this);

    /// <summary>The place in the clip, in seconds; 0 while the clip is not playing.</summary>
    public float Time
    {
        get => main is { IsPlaying: true } ? main.Time : 0;
        set
        {
            if (main is not { IsPlaying: true } || Math.Abs(value - main.Time) < ShortestSeek)
                return;
            if (main.HasSounded)
                Restart(main.Clip);
            Audio.Seek(main, value);
        }
    }

    /// <summary>
    /// Moves the clip to where the leader's is, that many seconds on, as the two are heard: a place read from <see cref="Time"/> is
    /// already behind by the time a seek reaches the mix. Stems are kept in step so, and a loop carried on from its late end.
    /// </summary>
    public void Follow(AudioSource leader, float seconds = 0)
    {
        if (main is not { IsPlaying: true } || leader.main is not { IsPlaying: true } lead
            || (main.HasSounded && Math.Abs(lead.Time + seconds - main.Time) < ShortestSeek))
            return;
        if (main.HasSounded)
            Restart(main.Clip);
        Audio.Follow(main, lead, seconds);
    }

    private static AudioSystem Audio => World.Current.System<AudioSystem>();

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        if (clip is not null && IsActiveAndEnabled)
            Restart(clip);
    }

    public void PlayOneShot(AudioClip shot, float volumeScale = 1)
    {
        if (IsActiveAndEnabled)
            Audio.Start(new Voice(this, shot, volumeScale, isOneShot: true));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Audio.Stop(this);

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Restart(AudioClip next)
    {
        if (main is not null)
            Audio.Stop(main);
        Audio.Start(main = new Voice(this, next, volumeScale: 1, isOneShot: false));
    }
}
