namespace Quillpine.BaseScripts.Sound;

/// <summary>A row of sources that plays one piece, stem i on source i.</summary>
internal sealed class StemLine
{
    private const int SoundingPriority = 10, FadingPriority = 128;

    private readonly AudioSource[] sources;

    public StemLine(Template prefab, Transform parent, string name, int channels)
    {
        sources = new AudioSource[channels];
        for (var i = 0; i < channels; i++)
        {
            var copy = prefab.Instantiate(parent);
            copy.Name = $"{name}{i}";
            sources[i] = copy.GetComponent<AudioSource>()!;
        }
    }

    public float Time => sources[0].Time;
    public bool IsPlaying => sources[0].IsPlaying;

    /// <summary>Starts the stems in silence, in place of whatever the line still played.</summary>
    public void Start(SyncBGMClip piece, float startPoint)
    {
        foreach (var (i, source) in sources.Index())
        {
            Tweens.Kill(source);
            Release(source);
            if (i >= piece.clips.Count)
                continue;

            source.clip = piece.clips[i].clip;
            source.volume = 0;
            source.priority = SoundingPriority;
            source.Play();
            source.Time = startPoint;
        }
    }

    /// <summary>Fades each stem to its factor, or without any to the volume. A stem that the factors leave out is silent.</summary>
    public void FadeTo(SyncBGMClip piece, IReadOnlyList<float>? factors, float volume, float duration, Ease ease)
    {
        foreach (var (i, (source, stem)) in sources.Zip(piece.clips).Index())
            Fade(source, (factors?.ElementAtOrDefault(i) ?? volume) * stem.volume, duration, ease);
    }

    public void FadeOut(float duration, Ease ease)
    {
        foreach (var source in sources)
        {
            source.priority = FadingPriority;
            Fade(source, 0, duration, ease).OnComplete(() => Release(source));
        }
    }

    public void CompleteFades()
    {
        foreach (var source in sources)
            Tweens.Complete(source);
    }

    public void Align()
    {
        for (var i = 1; i < sources.Length; i++)
            sources[i].Follow(sources[0]);
    }

    /// <summary>Puts every stem where the other line's first stem is, that many seconds on, as they are heard.</summary>
    public void Follow(StemLine other, float seconds)
    {
        foreach (var source in sources)
            source.Follow(other.sources[0], seconds);
    }

    private static Tween Fade(AudioSource source, float volume, float duration, Ease ease)
    {
        Tweens.Kill(source);
        return Tweens.To(source, () => source.volume, value => source.volume = value, volume, duration).SetEase(ease);
    }

    private static void Release(AudioSource source)
    {
        source.Stop();
        source.clip = null;
    }
}
