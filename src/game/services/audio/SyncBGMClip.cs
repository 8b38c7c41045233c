namespace Quillpine.BaseScripts.Sound;

/// <summary>A piece of music: stems that play in step, and how it loops.</summary>
public sealed class SyncBGMClip : Asset
{
    public sealed class SyncBGMLine
    {
        public AudioClip clip = null!;
        public float volume = 1;
    }

    public string name = "";
    public List<SyncBGMLine> clips = [];

    /// <summary>Reaching <see cref="loopPoint"/> cross-fades to a fresh start at <see cref="introPoint"/>.</summary>
    public bool isLoop;

    public float loopPoint;
    public float introPoint;
    public float selfClossFadeOutDuration = 1;
    public Ease loopFadeOutEase = Ease.Linear;
    public float selfClossFadeInDuration;
    public Ease loopFadeInEase = Ease.Linear;
}
