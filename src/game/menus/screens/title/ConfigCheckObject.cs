namespace Quillpine.ImplementsScript.Screens;

/// <summary>The title's backdrop and music: night, until a save has seen the last ending, and the morning after from then on.</summary>
public sealed class ConfigCheckObject : FCMonoBehaviour
{
    /// <summary>The flurry that falls in the morning.</summary>
    public ParticleSystem fubuki = null!;

    /// <summary>The backdrop's layers, from the sky to the street.</summary>
    public Material bgA = null!, bgB = null!, bgC = null!, bgD = null!;

    public SceneObject endingSet = null!;
    public SceneObject moon = null!;

    private bool oneFrame;

    public override void FCStart()
    {
        var isMorning = DataSaver.Instance.isED4;
        foreach (var layer in new[] { bgA, bgB, bgC, bgD })
            layer.SetFloat("_Morning", isMorning ? 1 : 0);
        foreach (var layer in new[] { bgB, bgC, bgD })
            layer.SetFloat("_Llight", 0);
        if (!isMorning)
            return;
        endingSet.SetActive(true);
        moon.SetActive(false);
        fubuki.Play();
    }

    public override void FCUpdate()
    {
        if (oneFrame)
            return;
        oneFrame = true;
        PlayMusic();
    }

    public void PlayMusic() =>
        SyncBGMPlayer.Instance.Play(DataSaver.Instance.isED4 ? "City" : "Title", 1, 0, Ease.Linear, Ease.Linear, 0, null);
}
