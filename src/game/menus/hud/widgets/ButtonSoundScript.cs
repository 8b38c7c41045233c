namespace Quillpine.ImplementsScript.UI;

/// <summary>Plays a sound as a pointer goes down on it, and another as it comes up.</summary>
public sealed class ButtonSoundScript : NCMonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public string downSound = "";
    public string upSound = "";

    public void OnPointerDown(PointerEventData eventData) => Play(downSound);

    public void OnPointerUp(PointerEventData eventData) => Play(upSound);

    private static void Play(string sound)
    {
        if (sound != "")
            SEPlayer.Instance.PlayOneShot(sound, 1, true);
    }
}
