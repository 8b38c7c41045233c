namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Lets an event fade one of the stage's sounds away.</summary>
public sealed class AudioExternalMethods : NCMonoBehaviour
{
    public AudioSource source = null!;

    /// <summary>In seconds.</summary>
    public int fadeoutTime;

    public Ease fadeoutEase;

    public void FadeOut() => Tweens.To(source, () => source.volume, volume => source.volume = volume, 0f, fadeoutTime).SetEase(fadeoutEase);
}
