namespace Quillpine.BaseScripts.Sound;

/// <summary>Starts one piece of music, for listening to it.</summary>
public sealed class SoundTest : NCMonoBehaviour
{
    /// <summary>The list that registers the piece with the player.</summary>
    public SyncBGMPlayList? playList;

    public List<float> defaultVolumes = [];
    public SyncBGMClip? clip;

    private const float FadeSeconds = 1;

    /// <summary>Always from the beginning, whatever the argument.</summary>
    public void Play(float startpoint)
    {
        if (clip is not null)
            SyncBGMPlayer.Instance.Play(clip.name, 1, FadeSeconds, Ease.InSine, Ease.InSine, 0, defaultVolumes);
    }
}
