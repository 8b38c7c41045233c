namespace Quillpine.ImplementsScript.Screens;

/// <summary>The first panel of a run: reads the saves' summaries and the settings, shows the splash panels and opens the title.</summary>
public sealed class DCLaunchScreenScript : DCMonoBehaviour
{
    public string launchScene = "TitleScene";

    /// <summary>The splash panels, in the order shown.</summary>
    public List<LauncherTimeScript> list = [];

    protected override void DCStartOnEnable(bool isCancel)
    {
        DataSaver.Instance.LoadSummarys();
        DataSaver.Instance.LoadConfig();
        StartRoutine(ShowSplashes());
    }

    private IEnumerator ShowSplashes()
    {
        foreach (var splash in list.Where(splash => splash.IsValid()))
        {
            splash.ui!.SetDCActive(true);
            yield return Wait.Seconds(splash.time);
            splash.ui.SetDCActive(false);
        }

        Scenes.Load(launchScene);
        SceneObject.SetActive(false);
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.LAUNCH_SCREEN, false);
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.TITLE_SCREEN, true);
        SceneObject.Destroy();
    }
}
