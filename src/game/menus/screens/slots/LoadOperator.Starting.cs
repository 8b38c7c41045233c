using static Quillpine.BaseScripts.UIScripts.RegisteredUIID;

namespace Quillpine.ImplementsScript.Screens;

public sealed partial class LoadOperator
{
    private const string FirstScene = "Scenes/SchoolroadScene";

    /// <summary>The time that this screen gets to close, and the loading screen to cover it.</summary>
    private const float LoadingDelay = 0.7f;

    private const float RetryDelay = 0.1f;

    /// <summary>A new game or a continue is under way.</summary>
    private bool isStarted;

    /// <summary>False for what can't be played on from: an early ending, or the cracked start slot.</summary>
    private bool TryStart()
    {
        var save = currentSelectData;
        if (save is null ? isExtra : save.dataType is not (SummarySaveData.DataType.NORMAL or SummarySaveData.DataType.ED4))
            return false;

        isStarted = true;
        Panels.ChangeScreen(LOAD_SCREEN, LOADING);
        Invoke(() => BehindLoadingScreen(save is null ? GameStart : () => GameContinue(save)), LoadingDelay);
        return true;
    }

    private void BehindLoadingScreen(Action step)
    {
        if (Panels.IsActive(LOADING))
            step();
        else
            Invoke(() => BehindLoadingScreen(step), RetryDelay);
    }

    private static void GameStart()
    {
        if (summeryList.Find(summary => summary.isAutoSaveData) is { } workingSlot)
            DataSaver.Instance.Delete(workingSlot);
        Scenes.Load(FirstScene);
        EnterStage();
        Hal.Instance.EnterAnimation(Hal.FallenMotion);
        DataSaver.Instance.GameStart();
    }

    // The slot is loaded first, so that a damaged one leaves Hal hidden and the camera on the title.
    private static void GameContinue(SummarySaveData save)
    {
        if (DataSaver.Instance.LoadAll(save))
        {
            EnterStage();
            return;
        }
        Panels.ChangeScreen(LOADING, LOAD_SCREEN);
        if (Scenes.FindComponent<ConfigCheckObject>() is { } title)
            title.Invoke(title.PlayMusic, DataSaver.MusicFadeOnFailure);
    }

    private static void EnterStage()
    {
        Hal.Instance.SceneObject.SetActive(true);
        Hal.Instance.Focus(Hal.FollowSpeed, true);
        FollowCamera.Main.CenterOnTargets();
        Panels.DestroyUI(TITLE_SCREEN);
        Panels.DestroyUI(LOAD_SCREEN);
    }
}
