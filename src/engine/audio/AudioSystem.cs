using NAudio.Wave;

namespace Quillpine.Engine.Audio;

/// <summary>
/// Everything that sounds, as one stream of samples. The game's side: each tick it sends the mix what has changed, and the mix is
/// pulled by the device on its own thread, or by a test tick by tick. While the mix is pulled, that is what moves playback on. While
/// it is not, the ticks do, and nothing is decoded.
/// </summary>
public sealed class AudioSystem : IWorldSystem
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int FramesPerTick = SampleRate / Time.TicksPerSecond;

    private const int MostVoices = 48;

    /// <summary>A device that has asked for nothing in this many ticks is taken to be gone.</summary>
    private const int PatienceTicks = 30;

    private readonly AudioMixer mixer = AudioMixer.Of(World.Current.Content);
    private readonly List<Voice> voices = [];
    private readonly List<Command> asked = [];
    private readonly SoundDesk desk;
    private int ticks, pullsSeen, ticksToWait;

    public AudioSystem() => desk = new SoundDesk(mixer.groups);

    public TickPhase Phase => TickPhase.Audio;

    internal static WaveFormat Format { get; } = WaveFormat.CreateIeeeFloatWaveFormat(SampleRate, Channels);

    /// <summary>Fills the buffer with the next interleaved stereo samples, all within -1 to 1. Any one thread may call it.</summary>
    public void Read(Span<float> samples) => desk.Read(samples);

    public void Tick()
    {
        voices.RemoveAll(static voice => voice.IsFinished);
        foreach (var voice in voices)
            asked.Add(voice.Tune(mixer.groups.IndexOf(voice.Source.output ?? mixer.groups[0])));
        for (var group = 0; group < mixer.groups.Count; group++)
        {
            var (volume, lowPass, room) = mixer.groups[group].KnobsIn(mixer);
            asked.Add(new Command(Order.Group, Number: group, Volume: volume, Pitch: lowPass, Place: room));
        }
        asked.Add(new Command(Order.Tick, Number: ticks++));
        desk.Send(asked);
        asked.Clear();

        if (desk.Pulls != pullsSeen)
            (pullsSeen, ticksToWait) = (desk.Pulls, PatienceTicks);
        if (ticksToWait > 0)
            ticksToWait--;
        else
            desk.Skip(FramesPerTick);
    }

    internal void Start(Voice voice)
    {
        // Reading a file and setting up its decoder take milliseconds: here they cost a frame, on the device's thread a dropout.
        // Nothing is read for a mix that nobody hears.
        if (ticksToWait > 0)
            voice.Prepare(desk.Decoders);
        voices.Add(voice);
        asked.Add(new Command(Order.Start, voice));
        if (voices.Count > MostVoices && voices.Where(each => each.IsPlaying).MaxBy(each => each.Source.priority) is { } victim)
            asked.Add(victim.Release());
    }

    internal void Seek(Voice voice, float seconds) => asked.Add(voice.Seek(seconds));

    internal void Follow(Voice voice, Voice leader, float seconds) => asked.Add(voice.Follow(leader, seconds));

    internal void Stop(Voice voice)
    {
        if (voice.IsPlaying)
            asked.Add(voice.Release());
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                Stop(voice);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.IsPlaying)
                return true;
        }
        return false;
    }
}
