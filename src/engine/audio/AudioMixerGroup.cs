namespace Quillpine.Engine.Audio;

/// <summary>A channel strip of the mixer: reverb, then low-pass, then volume. Sources refer to it by name.</summary>
public sealed class AudioMixerGroup : INamedContent<AudioMixerGroup>, IDataValue<AudioMixerGroup>
{
    internal const float OpenCutOff = 20000, NoRoom = -10000;
    private const float LowestCutOff = 20;

    private readonly Settings settings;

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

    internal bool HasLowPass => settings.lowPass != "";

    /// <summary>How the game has set the group's knobs: volume in decibels, cut-off in hertz, and room.</summary>
    internal (float Volume, float LowPass, float Room) KnobsIn(AudioMixer mixer) => (
        mixer.ValueOr(settings.volume, 0),
        settings.lowPass == "" ? OpenCutOff : Maths.Clamp(mixer.ValueOr(settings.lowPass, OpenCutOff), LowestCutOff, OpenCutOff),
        mixer.ValueOr(settings.reverb, NoRoom));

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
