/*
 * Wraps the playing of a variant in the preparation and the restoring that eventMode calls for.
 * DoEvent takes the variant that Init stored in targetSetting, picks the wrapper for the mode, and
 * each wrapper yields DoEventBySettings between its two halves. The helpers below them take
 * control, pause the world and hide or show the replay's menu. Restoring happens after the
 * operations, so it is reached only when their loop has run to its end.
 */
namespace Quillpine.ImplementsScript.DioramaScript;

// What each mode prepares before the operations and restores after them.
public sealed partial class MultiMethodScript
{
    private const float GalleryFadeTime = 0.25f;
    private const float MemoryFadeTime = 0.5f;
    private const float LogSettleTime = 0.5f;

    /// <summary>Asks for a save, which is taken with the next frame that is drawn.</summary>
    public static void Save(bool isBackup, string name) => ScreenCaptureCamera.Instance.TakeSave(!isBackup, name, "");

    public static void Freeze() => Hal.Instance.Freeze();

    public static void Melt() => Hal.Instance.Melt();

    public override IEnumerator DoEvent()
    {
        // Without a variant from Init the event ends here, before anything has been prepared that
        // would need restoring.
        if (targetSetting is not { } variant)
            yield break;
        // A mode without an arm yields null, which passes a frame and plays no operation.
        yield return eventMode switch
        {
            EventMode.EVENT or EventMode.INTERRUPT => DoEventWithEventMode(variant),
            EventMode.GALLERY => DoEventWithGalleryMode(variant),
            EventMode.MEMORY => DoEventWithMemoryMode(variant),
            EventMode.DOG => DoEventWithDogMode(variant),
            EventMode.LOG => DoEventWithLogMode(variant),
            EventMode.ITEM => DoEventWithItemMode(variant),
            EventMode.VOLTA => DoEventWithVoltaMode(variant),
            _ => null,
        };
        yield return null;
    }

    private IEnumerator DoEventWithEventMode(EventSettings variant)
    {
        if (eventMode == EventMode.INTERRUPT)
        {
            // An interrupting event waits here until the driver is no longer paused. The two flags
            // are written again in each frame of the wait, and get their running values afterwards
            // even if there was nothing to wait for.
            while (Driver.isPause)
            {
                (alive, wait) = (false, true);
                yield return null;
            }
            (alive, wait) = (true, false);
        }

        if (freezeOnStart)
            TakeControl();
        if (variant.isPause)
            PauseWorld(variant);
        // The variant is searched before its first operation, so the save is asked for ahead of
        // the changes that the operations make.
        if (IsIncludeChangeScene(variant) is { } change)
            yield return SaveBeforeSceneChange(change);
        Hal.Instance.ResetOffset();

        yield return DoEventBySettings(variant);

        // This runs whether or not the variant paused the world, so a pause left behind by a PAUSE
        // operation ends here too.
        Driver.AllResume();
        Hal.Instance.Focus(Hal.FollowSpeed, true);
        Hal.Instance.lastDioramaOffset = Vector2.Zero;
        // The counterpart of TakeControl. It opens the search screen whichever of the two field
        // screens was open before.
        if (freezeOnStart)
        {
            Melt();
            Receptor.SetLock(false);
            Open(RegisteredUIID.SEARCH_SCREEN);
        }
        // Read only now, because the flag may have been cleared since the event began, for example
        // by SaveBeforeSceneChange. The two store values are written ahead of Save so that they
        // are in place when it is taken.
        if (saveOnFinish)
        {
            Store.setBoolValue(SaveIDWithBoolValue.SCENE_CHANGING, false);
            Store.setStringValue(SaveIDWithStringValue.NEXT_STARTPOINT_TAG, "");
            Save(isBackup: false, "");
        }
        yield return null;
    }

    private IEnumerator DoEventWithGalleryMode(EventSettings variant)
    {
        HideCanvas();
        KeepOutOfLog(variant);
        yield return DoEventBySettings(variant);
        ShowCanvas(GalleryFadeTime);
        // The pattern changes only when the fade is over. Memory mode, by contrast, sets its
        // pattern while the fade still runs.
        yield return Wait.Seconds(GalleryFadeTime);
        Receptor.ChangeLockPattern(RequestLockPatternID.GALLERY);
        yield return null;
    }

    private IEnumerator DoEventWithLogMode(EventSettings variant)
    {
        Receptor.ChangeLockPattern(RequestLockPatternID.INVALID);
        HideCanvas();
        KeepOutOfLog(variant);
        yield return DoEventBySettings(variant);
        // A fade time of zero sets the alpha at once, and the pause after it is a settling time
        // with the menu already visible.
        ShowCanvas(fadeTime: 0);
        yield return Wait.Seconds(LogSettleTime);
        Receptor.ChangeLockPattern(RequestLockPatternID.LOG);
        yield return null;
    }

    private IEnumerator DoEventWithMemoryMode(EventSettings variant)
    {
        HideCanvas();
        yield return DoEventBySettings(variant);
        ShowCanvas(MemoryFadeTime);
        Receptor.ChangeLockPattern(RequestLockPatternID.MEMORY_PREVIEW);
        yield return null;
    }

    private IEnumerator DoEventWithItemMode(EventSettings variant)
    {
        // isPause decides both halves. With it, control is taken, the world paused, and both are
        // given back at the end. Without it, the world is resumed up front and no screen is
        // closed, so the method can leave right after the operations.
        if (variant.isPause)
        {
            TakeControl();
            PauseWorld(variant);
        }
        else
        {
            Driver.AllResume();
        }

        yield return DoEventBySettings(variant);

        if (!variant.isPause)
            yield break;
        Driver.AllResume();
        Open(RegisteredUIID.SEARCH_SCREEN);
        Melt();
    }

    private IEnumerator DoEventWithDogMode(EventSettings variant)
    {
        CloseFieldScreens();
        StateReceptor.Instance.OnStateEnter(CharactorState.DOG_EVENT_START, SceneObject);
        yield return DoEventBySettings(variant);
        StateReceptor.Instance.OnStateEnter(CharactorState.DOG_EVENT_END, SceneObject);

        // The dog screen is where a command ends by default; only the exact tag ToSearchScreen
        // leads back to Hal and the search screen.
        if (originTag == ToSearchScreen)
        {
            Hal.Instance.Focus(Hal.FollowSpeed, true);
            Open(RegisteredUIID.SEARCH_SCREEN);
        }
        else
        {
            Open(RegisteredUIID.DOG_SCREEN);
        }
    }

    /// <summary>
    /// The search screen stays closed when this mode ends, so reopening it is up to the operations
    /// or to whatever runs next.
    /// </summary>
    private IEnumerator DoEventWithVoltaMode(EventSettings variant)
    {
        Close(RegisteredUIID.SEARCH_SCREEN);
        yield return DoEventBySettings(variant);
    }

    private IEnumerator SaveBeforeSceneChange(EventSettings.MethodInfo change)
    {
        // Cleared before the check of ignoreJumpSave, so leaving out the save here does not bring
        // back the one at the end of the event.
        saveOnFinish = false;
        if (ignoreJumpSave)
            yield break;
        ScreenCaptureCamera.Instance.TakeSave(!change.isBackup, change.clipName, change.stringValue);
        // Only a backup is waited for. Any other save is asked for and the event goes on.
        if (change.isBackup)
            yield return SBox.I().SaveWaitForIEnumerator();
    }

    private static void TakeControl()
    {
        Freeze();
        CloseFieldScreens();
        Receptor.ChangeLockPattern(RequestLockPatternID.TEXTBOX);
    }

    private static void CloseFieldScreens()
    {
        Close(RegisteredUIID.DOG_SCREEN);
        Close(RegisteredUIID.SEARCH_SCREEN);
    }

    private static void PauseWorld(EventSettings variant)
    {
        // The order matters: everything is paused first, then Hal's components and the variant's
        // exceptions are resumed. The other way round, the pause would catch them again.
        Driver.AllPause();
        var partsOfHal = Hal.Instance.SceneObject.GetComponentsInChildren<FCPausableMonoBehaviour>();
        foreach (var pausable in partsOfHal.Concat(variant.ignorePauseList))
            pausable.OrNull()?.FCResume();
    }

    /// <summary>A replay's texts are in the log already. The marks stay on the operations.</summary>
    private static void KeepOutOfLog(EventSettings variant)
    {
        // Talk hands this mark on as noLog. The or-assignment keeps marks that were already set,
        // and AUTO_TEXT operations keep whatever mark they have.
        foreach (var info in variant.sequenses)
            info.isBackup |= info.type == EventSettings.MethodInfo.MethodType.TALK_TEXT;
    }

    private void HideCanvas()
    {
        if (!ignoreCanvas.Exists())
            return;

        // The fade at the end of the replay before may still be running.
        Tweens.Complete(ignoreCanvas);
        ignoreCanvas.alpha = 0;
        ignoreCanvas.blocksRaycasts = ignoreCanvas.interactable = false;
    }

    private void ShowCanvas(float fadeTime)
    {
        if (!ignoreCanvas.Exists())
            return;
        // Input is let through from the start of the fade, not from its end.
        ignoreCanvas.blocksRaycasts = ignoreCanvas.interactable = true;
        if (fadeTime > 0)
            ignoreCanvas.TweenAlpha(1, fadeTime).SetEase(Ease.OutExpo);
        else
            ignoreCanvas.alpha = 1;
    }
}
