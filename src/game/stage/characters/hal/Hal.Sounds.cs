/*
 * Plays his steps at half volume through his own audio source, with the clip of the ground
 * underfoot if it has one, else his default.
 */
namespace Quillpine.ImplementsScript.Charctors;

public sealed partial class Hal
{
    private const float StepVolume = 0.5f;

    public void PlayRightStepSound() => PlaySound(footCollider.rightStepClip ?? defaultRightStepClip, StepVolume);

    public void PlayLeftStepSound() => PlaySound(footCollider.leftStepClip ?? defaultLeftStepClip, StepVolume);

    // The rungs sound crosswise: each foot plays the other's clip.
    public void PlayRightLadderStepSound() => PlaySound(defaultLadderLeftStepClip, StepVolume);

    public void PlayLeftLadderSound() => PlaySound(defaultLadderRightStepClip, StepVolume);

    /// <summary>
    /// The clip's name goes along as the rumble; without a clip both are null.
    /// </summary>
    private void PlaySound(AudioClip? clip, float volume) => SEPlayer.Instance.PlayOnStage(source, clip, volume, rumble: clip?.Name);
}
