namespace Quillpine.ImplementsScript.Screens;

/// <summary>A volume, in decibels.</summary>
public sealed class CMixerSlider : SettingSlider
{
    /// <summary>The mixer's parameter.</summary>
    public string mixerName = "";

    /// <summary>Lets the player hear a group that is silent while the settings are open.</summary>
    public AudioSource? sample;

    public CMixerSlider() => (minValue, maxValue) = (-80, 2);

    protected override float StepsPerUnit => 1;

    private static AudioMixer mixer => SyncBGMPlayer.Instance.mixer;

    protected override void Apply(float value, bool isNew)
    {
        mixer.SetFloat(mixerName, value);
        if (isNew && sample is { IsPlaying: false })
            sample.Play();
    }
}
