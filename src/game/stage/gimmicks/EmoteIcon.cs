namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>A bubble that shows for a while each time its object is switched on.</summary>
public sealed class EmoteIcon : FCMonoBehaviour
{
    /// <summary>In real seconds.</summary>
    public float duration = 2;

    public string sound = "";

    protected override void OnEnable()
    {
        Tweens.Kill(this);
        if (sound != "")
            SEPlayer.Instance.PlayOneShot(sound, 1, true);
        Tweens.After(this, duration, () => SceneObject.SetActive(false)).SetRealTime();
    }
}
