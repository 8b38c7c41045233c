using static Quillpine.ImplementsScript.DioramaScript.EventSettings;
using static Quillpine.ImplementsScript.DioramaScript.EventSettings.MethodInfo;

namespace Quillpine.ImplementsScript.DioramaScript;

// The loop that plays a variant's operations, and the way from each code to its handler.
public sealed partial class MultiMethodScript
{
    /// <summary>The codes that take time. The loop waits for these, and runs all others within the frame.</summary>
    private static readonly MethodType[] yieldMethod =
    [
        MethodType.WAIT, MethodType.ONE_FRAME_INTERVAL, MethodType.TALK_TEXT, MethodType.AUTO_TEXT, MethodType.SCENE_TEXT,
        MethodType.SKIP_FRAME, MethodType.SET_MOVE_PATHS, MethodType.CHANGE_SCENE, MethodType.TAKE_MEMORY, MethodType.TAKE_ITEM,
        MethodType.USE_ITEM, MethodType.NEST_EVENT, MethodType.NEST_PREFB_EVENT, MethodType.NEST_RAND_EVENT, MethodType.LOOK_MEMORY,
        MethodType.INPUT_RECEPTION, MethodType.CAPTURE_OBJECT, MethodType.CAPTURE_SCREEN, MethodType.SAVE, MethodType.EXTERNAL_WAIT,
    ];

    private static NoSceneSaveData Store => NoSceneSaveData.Instance;

    private static FCMonoBehaviourController Driver => FCMonoBehaviourController.Instance;

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    private static InputReceptor Receptor => InputReceptor.Instance;

    /// <summary>Plays a variant's operations. One that lacks what it needs is reported and skipped, so that the event still ends.</summary>
    public IEnumerator DoEventBySettings(EventSettings settings)
    {
        for (var index = 0; index < settings.sequenses.Count; index++)
        {
            var info = settings.sequenses[index];
            if ((info.FindLack() ?? FindLackInPockets(info)) is { } lack)
                Log.Error($"{this}: operation {index + 1}, {info.type}, lacks {lack}.");
            else if (isYield(info))
                yield return CallYieldMethod(info);
            else
                CallMethod(info);
        }
    }

    private static bool isYield(MethodInfo info) => yieldMethod.Contains(info.type);

    private static string? FindLackInPockets(MethodInfo info) => info.type switch
    {
        MethodType.USE_ITEM when ItemPocket.Instance.GetCurrentItem() is null => "a held item",
        MethodType.LOOK_MEMORY when MemoryPocket.Instance.GetCurrentMemory() is null => "a current memory",
        _ => null,
    };

    private static void Open(RegisteredUIID panel) => Panels.ChangeActive(panel, true);

    private static void Close(RegisteredUIID panel) => Panels.ChangeActive(panel, false);

    private IEnumerator CallYieldMethod(MethodInfo info) => info.type switch
    {
        MethodType.WAIT => EventWait(info.waitTime),
        MethodType.SKIP_FRAME => SkipFrame(info.skipCount),
        MethodType.TALK_TEXT => Talk(info),
        MethodType.AUTO_TEXT => AutoTalk(info),
        MethodType.SCENE_TEXT => ShowSceneText(info),
        MethodType.SET_MOVE_PATHS => SetMovePath(info),
        MethodType.CAPTURE_OBJECT => CaptureObject(info),
        MethodType.CAPTURE_SCREEN => CaptureScreen(info),
        MethodType.NEST_EVENT => NestEvent(info),
        MethodType.NEST_RAND_EVENT => NestRandEvent(info),
        MethodType.TAKE_MEMORY => TakeMemory(info),
        MethodType.LOOK_MEMORY => LookMemory(),
        MethodType.TAKE_ITEM => TakeItem(info),
        MethodType.USE_ITEM => UseItem(info),
        MethodType.CHANGE_SCENE => ChangeScene(info),
        MethodType.SAVE => Save(info),
        MethodType.INPUT_RECEPTION => InputReception(info),
        MethodType.EXTERNAL_WAIT => ExternalWait(info),
        _ => SkipFrame(1),
    };

    private void CallMethod(MethodInfo info)
    {
        switch (info.type)
        {
            case MethodType.PLAY_COMMON_SE: PlayCommonSE(info); break;
            case MethodType.PLAY_STAGE_SE: PlayStageSE(info); break;
            case MethodType.PLAY_BGM: PlayBGM(info); break;
            case MethodType.STOP_COMMON_SE: StopCommonSE(info); break;
            case MethodType.STOP_STAGE_SE: StopStageSE(info); break;
            case MethodType.STOP_BGM: StopBGM(info); break;
            case MethodType.CHANGE_VOLUME: ChangeVolume(info); break;

            case MethodType.SET_BOOL_FLAG: SetBoolFlag(info); break;
            case MethodType.SET_INT_FLAG: SetIntFlag(info); break;
            case MethodType.SET_FLOAT_FLAG: SetFloatFlag(info); break;
            case MethodType.SET_STRING_FLAG: SetStringFlag(info); break;
            case MethodType.CALC_INT_ADD: CalcIntAdd(info); break;

            case MethodType.MOVE_TWEEN: MoveTween(info); break;
            case MethodType.WARP_HAL: WarpHal(info); break;
            case MethodType.SET_LINK_TRANSFORM: SetLinkTransform(info); break;
            case MethodType.UNSET_LINK_TRANSFORM: UnsetLinkTransform(); break;

            case MethodType.CHANGE_SCREEN: ChangeScreen(info); break;
            case MethodType.CHANGE_ACTIVE: ChangeActive(info); break;
            case MethodType.TOGGLE_ACTIVE: ToggleActive(info); break;

            case MethodType.CAMERA_FOCUSON: CameraFocusOn(info); break;
            case MethodType.CAMERA_CHANGE_TARGET_TRANSFORM: CameraChangeTargetForTransform(info); break;
            case MethodType.CAMERA_CHANGE_TARGET_DIORAMA: CameraChangeTargetForDiorama(info); break;
            case MethodType.CAMERA_RESET_TARGET: CameraResetTarget(info); break;
            case MethodType.CAMERA_SHAKE_ONESHOT: CameraShakeOneshot(info); break;
            case MethodType.CAMERA_SHAKE_START: CameraShakeStart(info); break;
            case MethodType.CAMERA_SHAKE_STOP: CameraShakeStop(); break;
            case MethodType.CAMERA_ZOOM: CameraZoom(info); break;
            case MethodType.CAMERA_RESET_ZOOM: CameraResetZoom(); break;

            case MethodType.PLAY_ANIMATION: PlayAnimation(info); break;
            case MethodType.STOP_ANIMATION: StopAnimation(info); break;
            case MethodType.ANIMATION_HAL_TRIGGER: TriggerHalAnimation(info); break;
            case MethodType.ANIMATION_TRIGGER: TriggerAnimation(info); break;
            case MethodType.ANIMATION_PLAY_SCENE: PlaySceneAnimation(info); break;
            case MethodType.SHOW_IMAGE: ShowImage(info); break;
            case MethodType.SHOW_CAPTURE: ShowCapture(info); break;
            case MethodType.CONTROLL_EFFECT: ControllEffect(info); break;

            case MethodType.CREATE_OBJECT: CreateObject(info); break;
            case MethodType.DESTROY_OBJECT: DestroyObject(info); break;
            case MethodType.ACTIVE_OBJECT: SetActiveObject(info); break;
            case MethodType.PAUSE: Pause(); break;
            case MethodType.RESUME: Resume(); break;
            case MethodType.RESET_OBJECT: Reset(); break;
            case MethodType.START_PARTICLE: StartParticle(info); break;
            case MethodType.PAUSE_PARTICLE: PauseParticle(info); break;
            case MethodType.STOP_PARTICLE: StopParticle(info); break;
            case MethodType.EXTERNAL_METHOD: ExternalMethod(info); break;

            case MethodType.INPUT_REQUEST_VOID: RequestVoid(info); break;
            case MethodType.INPUT_REQUEST_INT: RequestInt(info); break;
            case MethodType.INPUT_REQUEST_FLOAT: RequestFloat(info); break;
            case MethodType.INPUT_REQUEST_STRING: RequestString(info); break;
            case MethodType.CHANGE_LOCKPATTERN: ChangeLockPattern(info); break;
            case MethodType.LOCKPATTERN_LOCK: SetLock(info); break;
        }
    }
}
