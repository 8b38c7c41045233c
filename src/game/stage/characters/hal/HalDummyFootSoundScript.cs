namespace Quillpine.ImplementsScript.Charctors;

/// <summary>Relays the step events of an outfit's clips to the protagonist. Its ladder steps sound like any others.</summary>
public sealed class HalDummyFootSoundScript : NCMonoBehaviour
{
    public void PlayRightStepSound() => Hal.Instance.PlayRightStepSound();

    public void PlayLeftStepSound() => Hal.Instance.PlayLeftStepSound();

    public void PlayRightLadderStepSound() => PlayRightStepSound();

    public void PlayLeftLadderStepSound() => PlayLeftStepSound();
}
