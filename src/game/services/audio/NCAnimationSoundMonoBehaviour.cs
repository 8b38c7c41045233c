namespace Quillpine.BaseScripts.Sound;

/// <summary>Lets the animation events of a stage object play sounds.</summary>
public sealed class NCAnimationSoundMonoBehaviour : NCMonoBehaviour
{
    public float volume = 1;
    public SEPlayList playList = null!;
    public AudioSource source = null!;
    public bool ignore;

    /// <summary>The floor group on which Hal must stand to feel the rumble; empty for any.</summary>
    public string specifyHalGroup = "";

    public void PlayStageSE(string clipName)
    {
        if (ignore)
            return;
        var isFelt = Hal.Find()?.IsOnFloorOf(specifyHalGroup) ?? specifyHalGroup == "";
        SEPlayer.Instance.PlayOnStage(source, playList.GetClip(clipName), volume, isFelt ? clipName : null);
    }

    public void PlayCommonSE(string clipName)
    {
        if (!ignore)
            SEPlayer.Instance.PlayOneShot(clipName, volume, isVib: true);
    }
}
