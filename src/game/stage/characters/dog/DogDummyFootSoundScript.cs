namespace Quillpine.ImplementsScript.Charctors;

/// <summary>Turns each step event of the dog's clips into two sounds: that of the ground and that of its claws.</summary>
public sealed class DogDummyFootSoundScript : NCMonoBehaviour
{
    public DogScript? dog;
    public NCAnimationSoundMonoBehaviour? targetAnimationSound;

    public void PlayRightStepSound()
    {
        dog?.PlayRightStepSound();
        targetAnimationSound?.PlayStageSE("dog_footstep_right");
    }

    public void PlayLeftStepSound()
    {
        dog?.PlayLeftStepSound();
        targetAnimationSound?.PlayStageSE("dog_footstep_left");
    }
}
