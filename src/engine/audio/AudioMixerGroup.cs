using System.Runtime.InteropServices;
using NAudio.Dsp;
using NAudio.Effects;

namespace Quillpine.Engine.Audio;

/// <summary>A channel strip of the mixer: reverb, then low-pass, then volume. Sources refer to it by name.</summary>
public sealed class AudioMixerGroup : INamedContent<AudioMixerGroup>, IDataValue<AudioMixerGroup>
{
    private const float OpenCutOff = 20000, LowestCutOff = 20;
    private const float NoRoom = -10000;
    private const float MutedDecibels = -80;
    private const float WettestMix = 0.5f;
    private const float ButterworthQ = 0.707f;

    /// <summary>The share of the way, in octaves, that the cut-off glides in one block: a jump would thump.</summary>
    private const float CutOffGlide = 0.08f;

    private readonly Settings settings;
    private readonly BiQuadFilter left = NewFilter(), right = NewFilter();
    private ReverbEffect? reverb;
    private float cutOff = OpenCutOff;
    private float? gain;

    private AudioMixerGroup(Settings settings) => this.settings = settings;

    public string Name => settings.name;

    public static AudioMixerGroup Load(ContentStore content, string name)
    {
        var groups = AudioMixer.Of(content).groups;
        return groups.Find(group => group.Name == name)
            ?? throw ContentException.Unknown("mixer group", name, groups.Select(group => group.Name));
    }

    public static AudioMixerGroup Read(DataNode node, DataBinder binder) =>
        node.IsText ? binder.Content.Load<AudioMixerGroup>(node.Text) : new AudioMixerGroup(binder.Read<Settings>(node));

    internal float? DefaultOf(string parameter) =>
        parameter == "" ? null
        : parameter == settings.volume ? 0
        : parameter == settings.lowPass ? OpenCutOff
        : parameter == settings.reverb ? NoRoom
        : null;

    internal void Process(Span<Vector2> block, AudioMixer mixer)
    {
        Reverberate(block, mixer.ValueOr(settings.reverb, NoRoom));
        if (settings.lowPass != "")
            Muffle(block, Maths.Clamp(mixer.ValueOr(settings.lowPass, OpenCutOff), LowestCutOff, OpenCutOff));
        Amplify(block, mixer.ValueOr(settings.volume, 0));
    }

    private static BiQuadFilter NewFilter() => BiQuadFilter.LowPassFilter(AudioSystem.SampleRate, OpenCutOff, ButterworthQ);

    private void Reverberate(Span<Vector2> block, float room)
    {
        var wet = WettestMix * MathF.Pow(Maths.InverseLerp(NoRoom, 0, room), 3);
        if (reverb is null)
        {
            if (wet == 0)
                return;
            reverb = new ReverbEffect { RoomSize = 0.8f, Mix = 0 };
            reverb.Configure(AudioSystem.Format);
        }
        reverb.Mix = wet;
        reverb.Process(MemoryMarshal.Cast<Vector2, float>(block));
    }

    private void Muffle(Span<Vector2> block, float target)
    {
        if (Math.Abs(target - cutOff) > 1)
        {
            cutOff *= MathF.Pow(target / cutOff, CutOffGlide);
            left.UpdateLowPassFilter(AudioSystem.SampleRate, cutOff, ButterworthQ);
            right.UpdateLowPassFilter(AudioSystem.SampleRate, cutOff, ButterworthQ);
        }
        foreach (ref var frame in block)
            frame = new Vector2(left.Transform(frame.X), right.Transform(frame.Y));
    }

    private void Amplify(Span<Vector2> block, float decibels)
    {
        var target = decibels <= MutedDecibels ? 0 : MathF.Pow(10, decibels / 20);
        var level = gain ?? target;
        foreach (ref var frame in block)
            frame *= level += (target - level) * Voice.Smoothing;
        gain = Math.Abs(target - level) < Voice.Inaudible ? target : level;
    }

    /// <summary>A group as the mixer's file describes it: its name, and the names of the parameters that it exposes.</summary>
    public sealed class Settings
    {
        public string name = "";

        /// <summary>In decibels; -80 and below is silence.</summary>
        public string volume = "";

        /// <summary>The cut-off in hertz.</summary>
        public string lowPass = "";

        /// <summary>From -10000, the open air, to 0, a cistern.</summary>
        public string reverb = "";
    }
}
