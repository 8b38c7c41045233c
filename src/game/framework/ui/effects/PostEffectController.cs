/*
 * Passes levels on to the registered effects by name, and hands its bloom and chromatic aberration
 * settings to the volume, if there is one. A PostEffect adds itself in its FCStart and removes
 * itself in FCOnDestroy, except while the application quits. A level sent to a name that is not
 * registered at that moment has no effect and is not kept for later.
 */
namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The registry of named full-screen effects, and the keeper of bloom and chromatic aberration.</summary>
public sealed class PostEffectController : FCSingletonMonoBehaviour<PostEffectController>
{
    public PostProcessVolume? postProcessVolume;

    private const float BloomPerSetting = 14;

    private readonly SnapshotList<PostEffect> effects = new();

    public BloomSettings bloom { get; } = new() { threshold = 1 };
    public ChromaticAberrationSettings chromaticAberration { get; } = new();

    public override void FCAwake() => isStartOnly = true;

    public override void FCStart()
    {
        // Assigned once; afterwards only the intensity of these same objects is changed.
        postProcessVolume?.bloom = bloom;
        postProcessVolume?.chromaticAberration = chromaticAberration;
    }

    public void AddEffect(PostEffect effect) => effects.Add(effect);

    public void RemoveEffect(PostEffect effect) => effects.Remove(effect);

    /// <summary>Takes every effect of that name to a level over some seconds.</summary>
    public void ControllEffect(string target, float level, float duration)
    {
        foreach (var effect in effects)
        {
            if (effect.name == target)
                effect.Controll(level, duration);
        }
    }

    public void ControllEffect(string target, float level) => ControllEffect(target, level, 0);

    /// <summary>Applies a setting from 0 to 1: "BloomIntensity" or "ChromaticIntensity".</summary>
    public void ControllPv2(string name, float value)
    {
        if (name == "BloomIntensity")
            ControllBloomIntensity(value);
        else if (name == "ChromaticIntensity")
            ControllChromaticIntensity(value);
    }

    /// <summary>
    /// A setting of 0.5 gives an intensity of 0.5 * 14 = 7.
    /// </summary>
    public void ControllBloomIntensity(float value) => bloom.intensity = value * BloomPerSetting;

    public void ControllChromaticIntensity(float value) => chromaticAberration.intensity = value;

    public void DestroyObjects()
    {
        // Destroying an effect leads to its FCOnDestroy and so to RemoveEffect, so the list must
        // bear being changed while it is walked.
        foreach (var effect in effects)
        {
            if (effect.Exists())
                effect.SceneObject.Destroy();
        }
    }
}
