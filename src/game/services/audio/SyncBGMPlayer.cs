namespace Quillpine.BaseScripts.Sound;

/// <summary>Plays one piece of music at a time. Three lines take turns: one sounds while the other two fade out.</summary>
public sealed class SyncBGMPlayer : FCSingletonMonoBehaviour<SyncBGMPlayer>
{
    public int Channels = 4;
    public List<SyncBGMClip> registeredClips = [];
    public Template sourcePrefab = null!;
    public AudioMixer mixer = null!;

    private const float LoopTolerance = 0.01f;
    private const float AlignInterval = 5;
    private const float BackgroundFade = 0.5f;

    /// <summary>
    /// The most by which a frame can plausibly have missed the loop point: a stall of two seconds, while the sound played on into
    /// the piece's tail. Beyond it, the piece was started there.
    /// </summary>
    private const float LatestTurn = 2.5f;

    private StemLine mainAudioLine = null!, subAudioLine = null!, clossFadeAudioLine = null!;
    private IReadOnlyList<float>? currentClipVolumes, pauseVolumes;
    private float pausePos, syncTime, preTime;
    private bool isStopped, isPausedInBackground;

    public SyncBGMClip? currentSetting { get; private set; }

    /// <summary>The previous scene's pieces, held while one of them may still be fading out.</summary>
    public List<SyncBGMClip>? clossfadeClips { get; private set; }

    public override void FCAwake()
    {
        mainAudioLine = new StemLine(sourcePrefab, Transform, "GroupASource", Channels);
        subAudioLine = new StemLine(sourcePrefab, Transform, "GroupBSource", Channels);
        clossFadeAudioLine = new StemLine(sourcePrefab, Transform, "GroupCSource", Channels);
    }

    public override void FCUpdate()
    {
        // A piece on its way out must not be brought back by its loop.
        if (currentSetting is not { } piece || isStopped)
            return;

        var time = mainAudioLine.Time;
        if (piece is { isLoop: true, loopPoint: > 0 } && (time >= piece.loopPoint - LoopTolerance || time < preTime))
            Loop(piece, time - piece.loopPoint);
        preTime = mainAudioLine.Time;

        if (preTime > syncTime + AlignInterval)
        {
            syncTime = preTime;
            mainAudioLine.Align();
        }
    }

    /// <summary>Cross-fades to a registered piece. <paramref name="setVolumes"/>, a factor for each stem, overrules the volume.</summary>
    public void Play(
        string clipName, float volume, float duration, Ease openEaseType, Ease closeEaseType, float startPoint,
        IReadOnlyList<float>? setVolumes)
    {
        if (registeredClips.Find(each => each.name == clipName) is not { } piece)
            return;

        if (currentSetting is not null && currentSetting != piece)
        {
            mainAudioLine.FadeOut(duration, closeEaseType);
            subAudioLine.FadeOut(duration, closeEaseType);
            (mainAudioLine, subAudioLine, clossFadeAudioLine) = (clossFadeAudioLine, mainAudioLine, subAudioLine);
        }
        Begin(piece, startPoint, setVolumes, volume, duration, openEaseType);
    }

    /// <summary>Fades the piece out, though it stays current. Returns the time that it had reached.</summary>
    public float Stop(float duration, Ease easeType)
    {
        isStopped = true;
        mainAudioLine.FadeOut(duration, easeType);
        return mainAudioLine.Time;
    }

    /// <summary>Fades everything out and forgets the piece. Returns the time that it had reached.</summary>
    public float StopAll(float duration, Ease easeType)
    {
        if (currentSetting is not { clips.Count: > 0 })
            return 0;

        var time = mainAudioLine.Time;
        currentSetting = null;
        foreach (var line in (ReadOnlySpan<StemLine>)[mainAudioLine, subAudioLine, clossFadeAudioLine])
        {
            line.CompleteFades();
            line.FadeOut(duration, easeType);
        }
        return time;
    }

    /// <summary>Fades the stems to new factors. A stem for which there is none falls silent, as it does in <see cref="Play"/>.</summary>
    public void FadeChange(IReadOnlyList<float>? volumes, float duration, Ease easeType)
    {
        if (currentSetting is null)
            return;
        isStopped &= !mainAudioLine.IsPlaying;
        currentClipVolumes = volumes;
        mainAudioLine.FadeTo(currentSetting, volumes, 1, duration, easeType);
    }

    public void Pause(float duration, Ease ease)
    {
        if (currentSetting is null)
            return;
        pauseVolumes = currentClipVolumes;
        pausePos = Stop(duration, ease);
    }

    public void Resume(float duration, Ease ease)
    {
        if (currentSetting is not null)
            Begin(currentSetting, pausePos, pauseVolumes, 1, duration, ease);
    }

    public bool isPlaying(string name) => currentSetting?.name == name && mainAudioLine.IsPlaying;

    public void SetPlayList(List<SyncBGMClip> clips, bool dontDestroy)
    {
        (clossfadeClips, registeredClips) = (registeredClips, clips);
        if (!dontDestroy && currentSetting is not null)
            Invoke(KillClossFadeClips, currentSetting.selfClossFadeOutDuration);
    }

    protected override void OnApplicationPause(bool paused)
    {
        Trace(paused ? "Pause" : "Resume");

        // Only what was sounding comes back: not a piece that had been stopped, nor one that had played to its end.
        if (paused && !isStopped && mainAudioLine.IsPlaying)
        {
            isPausedInBackground = true;
            Pause(BackgroundFade, Ease.InSine);
        }
        else if (!paused && isPausedInBackground)
        {
            Resume(BackgroundFade, Ease.InSine);
        }
    }

    private void Begin(SyncBGMClip piece, float startPoint, IReadOnlyList<float>? factors, float volume, float duration, Ease ease)
    {
        currentSetting = piece;
        currentClipVolumes = factors;
        isStopped = isPausedInBackground = false;
        mainAudioLine.Start(piece, startPoint);
        mainAudioLine.FadeTo(piece, factors, volume, duration, ease);
        syncTime = 0;
        preTime = mainAudioLine.Time;
    }

    /// <summary>
    /// Frames never fall exactly on the loop point; starting the new pass as late as this one is keeps the beat. How late is taken
    /// from where the sound is when the new pass begins, not from the frame's late look at it.
    /// </summary>
    private void Loop(SyncBGMClip piece, float lateness)
    {
        mainAudioLine.FadeOut(piece.selfClossFadeOutDuration, piece.loopFadeOutEase);
        (mainAudioLine, subAudioLine) = (subAudioLine, mainAudioLine);
        var isInStep = Math.Abs(lateness) < LatestTurn;
        Begin(piece, piece.introPoint + (isInStep ? lateness : 0), currentClipVolumes, 1, piece.selfClossFadeInDuration, piece.loopFadeInEase);
        if (isInStep)
            mainAudioLine.Follow(subAudioLine, piece.introPoint - piece.loopPoint);
    }

    private void KillClossFadeClips() => clossfadeClips = null;
}
