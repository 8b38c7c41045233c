namespace Quillpine.BaseScripts.Sound;

/// <summary>Hands the music player a scene's pieces and starts its music.</summary>
public sealed class SyncBGMPlayList : FCMonoBehaviour
{
    public List<SyncBGMClip> registeredClips = [];
    public List<float> defaultVolumes = [];
    public string defaultBGM = "";
    public bool isAutoInit;

    private const float FadeSeconds = 1;

    public SyncBGMPlayList() => isStartOnly = true;

    public override void FCStart()
    {
        if (isAutoInit)
            Init();
    }

    /// <summary>A piece that carries on from the last scene is only re-balanced.</summary>
    public void Init()
    {
        var player = SyncBGMPlayer.Instance;
        player.SetPlayList(registeredClips, dontDestroy: false);
        if (player.isPlaying(defaultBGM))
            player.FadeChange(defaultVolumes, FadeSeconds, Ease.InOutSine);
        else
            player.Play(defaultBGM, 1, FadeSeconds, Ease.InSine, Ease.InSine, 0, defaultVolumes);
    }
}
