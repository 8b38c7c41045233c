namespace Quillpine.ImplementsScript.Screens;

/// <summary>The title's menu: OK starts a new game or leads to the save slots, and the settings open over it.</summary>
public class TitleOperator : DCMonoBehaviour, IVoidRequestHandler
{
    /// <summary>What the camera frames on the title.</summary>
    public Transform target = null!;

    public string firstScene = "";

    /// <summary>For show floors: every save is deleted when the title opens, and OK always starts a new game.</summary>
    public bool noLoadMode;

    /// <summary>The time that the loading screen gets to cover the title.</summary>
    private const float LoadingDelay = 0.25f;

    /// <summary>The first run's notice has been shown.</summary>
    private bool assert;

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    public virtual void Request(InputRequestID requestKey, bool isLoop)
    {
        if (!IsValid || InputReceptor.Instance.GetLockPattern() != RequestLockPatternID.TITLE)
            return;
        if (requestKey == InputRequestID.OK)
            Confirm();
        else if (requestKey == InputRequestID.CONFIG)
            Panels.ChangeActive(RegisteredUIID.CONFIG_SCREEN, true);
    }

    public void GameContinue() => Panels.ChangeScreen(RegisteredUIID.TITLE_SCREEN, RegisteredUIID.LOAD_SCREEN);

    public void GameStart()
    {
        Scenes.Load(firstScene);
        var hal = Hal.Instance;
        hal.SceneObject.SetActive(true);
        hal.Focus(Hal.FollowSpeed, true);
        hal.EnterAnimation(Hal.FallenMotion);
        FollowCamera.Main.CenterOnTargets();
        Panels.ChangeActive(RegisteredUIID.TITLE_SCREEN, false);
        Panels.DestroyUI(RegisteredUIID.TITLE_SCREEN);
        Panels.DestroyUI(RegisteredUIID.LAUNCH_SCREEN);
        Panels.DestroyUI(RegisteredUIID.LOAD_SCREEN);
        DataSaver.Instance.GameStart();
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        if (noLoadMode)
            DataSaver.Instance.DeleteAll();
        Requests.AddVoid(this, InputRequestID.OK, InputRequestID.CONFIG);
        FollowCamera.Main.Follow(target);
        FollowCamera.Main.CenterOnTargets();
    }

    protected override void DCEndOnDisable() => VibrationPlayer.Find()?.Stop(0);

    private void Confirm()
    {
        if (!assert && !ConfigSaveData.Instance.ExistData())
        {
            var text = LanguageDictionary.Instance.GetText("UI_CONFIG_ASSERT_0000");
            NotificationPost.Instance.Post(new(NotificationPost.NoticeType.SYSTEM, "195", text));
            assert = true;
            return;
        }

        SEPlayer.Instance.PlayOneShot("enter", 1, true);
        if (!noLoadMode && DataSaver.Instance.GetSummarySaveDatas().Count > 0)
        {
            GameContinue();
            return;
        }

        // Locked, or a second press while the loading screen comes up could open the settings over the new game.
        InputReceptor.Instance.ChangeLockPattern(RequestLockPatternID.INVALID);
        Panels.ChangeActive(RegisteredUIID.LOADING, true);
        Invoke(GameStart, LoadingDelay);
    }
}
