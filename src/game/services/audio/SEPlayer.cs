namespace Quillpine.BaseScripts.Sound;

/// <summary>Plays the sound effects, most of them with the rumble of the same name. A sound that is missing is passed over.</summary>
public sealed partial class SEPlayer : FCSingletonMonoBehaviour<SEPlayer>
{
    public AudioSource oneShotSource = null!;

    /// <summary>How many loops can play at once.</summary>
    public int channels = 4;

    public Template sourcePrefab = null!;
    public SEPlayList commonSEPlayList = null!;
    public AudioSource voiceSEPlayer = null!;

    private const int FirstPlayer = 0;

    private readonly List<LoopLine> lines = [];

    public override void FCAwake()
    {
        for (var i = 0; i < channels; i++)
        {
            var source = sourcePrefab.Instantiate(Transform);
            source.Name = $"LoopAudioSource{i}";
            lines.Add(new LoopLine(source.GetComponent<AudioSource>()!));
        }
    }

    public void PlayOneShot(string? clipName, float volume, bool isVib) =>
        PlayOneShot(commonSEPlayList.GetClip(clipName), volume, isVib ? clipName : null);

    public void PlayOneShot(AudioClip? clip, float volume, bool isVib) => PlayOneShot(clip, volume, isVib ? clip?.Name : null);

    public void PlayLoop(string clipName, float volume)
    {
        if (commonSEPlayList.GetClip(clipName) is not { } clip)
            return;
        Rumble(clipName);
        PlayLoop(clipName, clip, volume);
    }

    public void PlayLoop(string key, AudioClip? clip, float volume)
    {
        if (clip is null || lines.Find(line => !line.Source.IsPlaying) is not { } free)
            return;
        free.Key = key;
        free.Source.clip = clip;
        PlayOnStage(free.Source, volume);
    }

    public void ChangeVolume(string key, float volume)
    {
        foreach (var source in LoopsNamed(key))
            source.volume = volume;
    }

    public void StopLoop(string key)
    {
        foreach (var source in LoopsNamed(key))
            source.Stop();
        VibrationPlayer.Find()?.Stop(FirstPlayer);
    }

    /// <summary>Plays whatever clip a stage object's own source holds.</summary>
    public void PlayOnStage(AudioSource source, float volume)
    {
        source.volume = volume;
        source.Play();
    }

    /// <summary>Puts a clip on a stage object's own source and plays it, with the rumble of the given name if there is one.</summary>
    public void PlayOnStage(AudioSource source, AudioClip? clip, float volume, string? rumble = null)
    {
        if (clip is null)
            return;
        source.clip = clip;
        PlayOnStage(source, volume);
        Rumble(rumble);
    }

    public void StopOnStage(AudioSource source) => source.Stop();

    private static void Rumble(string? name)
    {
        if (name is not null)
            VibrationPlayer.Find()?.Play(name, FirstPlayer);
    }

    private void PlayOneShot(AudioClip? clip, float volume, string? rumble)
    {
        if (clip is null)
            return;
        oneShotSource.PlayOneShot(clip, volume);
        Rumble(rumble);
    }

    private IEnumerable<AudioSource> LoopsNamed(string key) =>
        lines.Where(line => line.Key == key && line.Source.IsPlaying).Select(line => line.Source);

    /// <summary>The key is kept here and not on the clip, which other sources share.</summary>
    private sealed record LoopLine(AudioSource Source)
    {
        public string Key { get; set; } = "";
    }
}
