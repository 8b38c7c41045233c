namespace Quillpine.ImplementsScript.Charctors;

/// <summary>Passes the step events of the dog's clips on: to the dog for the ground's sound, and to a player for that of its claws.</summary>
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
