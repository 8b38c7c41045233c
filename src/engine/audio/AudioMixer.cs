namespace Quillpine.Engine.Audio;

/// <summary>The groups that sources play into, and the named parameters through which the game turns their knobs.</summary>
public sealed class AudioMixer : Asset
{
    public List<AudioMixerGroup> groups = [];

    private const string Name = "mixer";

    private readonly Dictionary<string, float> values = [];

    /// <summary>Sets a parameter; false if no group exposes it.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (DefaultOf(parameter) is null)
            return false;
        values[parameter] = value;
        return true;
    }

    /// <summary>Returns a parameter to its resting value.</summary>
    public void ClearFloat(string parameter) => values.Remove(parameter);

    /// <summary>A parameter's value, or 0 if no group exposes it.</summary>
    public float GetFloat(string parameter) => ValueOr(parameter, DefaultOf(parameter) ?? 0);

    internal static AudioMixer Of(ContentStore content) => content.LoadAsset<AudioMixer>(Name);

    internal float ValueOr(string parameter, float resting) => values.GetValueOrDefault(parameter, resting);

    private float? DefaultOf(string parameter)
    {
        foreach (var group in groups)
        {
            if (group.DefaultOf(parameter) is { } resting)
                return resting;
        }
        return null;
    }
}
