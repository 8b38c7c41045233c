/*
 * Plays the operations of a variant in list order and sends each to its handler by type.
 * DoEventBySettings first checks that an operation has what it needs, then either yields the
 * coroutine from CallYieldMethod or calls the action from HandlerOf. The yieldMethod table alone
 * decides which of the two switches is asked, so a type has to be in the table and in the matching
 * switch together. The handlers reach the shared controllers through the properties below.
 */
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

    /// <summary>
    /// Evaluated at each use, like the three properties after it, so no handler works with an
    /// instance kept from earlier.
    /// </summary>
    private static NoSceneSaveData Store => NoSceneSaveData.Instance;

    private static FCMonoBehaviourController Driver => FCMonoBehaviourController.Instance;

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    private static InputReceptor Receptor => InputReceptor.Instance;

    /// <summary>Plays a variant's operations. One that lacks what it needs is reported and skipped, so that the event still ends.</summary>
    public IEnumerator DoEventBySettings(EventSettings settings)
    {
        // The count is read again in each round and no enumerator is held, so a handler that
        // changes the list does not make the loop throw. The index also gives the number in the
        // error, counted from one: index 2 is reported as operation 3.
        for (var index = 0; index < settings.sequenses.Count; index++)
        {
            var info = settings.sequenses[index];
            // The pockets are asked only when the operation itself lacks nothing. The check comes
            // right before each operation and not once up front, because earlier operations change
            // the answer: a TAKE_MEMORY sets the current memory, so a LOOK_MEMORY after it passes
            // even if there was none when the event began.
            if ((info.FindLack() ?? FindLackInPockets(info)) is { } lack)
                Log.Error($"{this}: operation {index + 1}, {info.type}, lacks {lack}.");
            else if (isYield(info))
                yield return CallYieldMethod(info);
            else
                CallMethod(info);
        }
    }

    /// <summary>
    /// Membership in the table is the whole test, so a coroutine handler whose type is not listed
    /// there is never asked for.
    /// </summary>
    private static bool isYield(MethodInfo info) => yieldMethod.Contains(info.type);

    /// <summary>
    /// Covers the two operations that depend on what the player holds at the moment and not only on
    /// their own fields. UseItem and LookMemory treat the item and the memory as present on the
    /// strength of this check.
    /// </summary>
    private static string? FindLackInPockets(MethodInfo info) => info.type switch
    {
        MethodType.USE_ITEM when ItemPocket.Instance.GetCurrentItem() is null => "a held item",
        MethodType.LOOK_MEMORY when MemoryPocket.Instance.GetCurrentMemory() is null => "a current memory",
        _ => null,
    };

    private static void Open(RegisteredUIID panel) => Panels.ChangeActive(panel, true);

    private static void Close(RegisteredUIID panel) => Panels.ChangeActive(panel, false);

    /// <summary>
    /// For a handler written as an iterator, the call here only builds it, and its body starts once
    /// the loop yields it. Types in the table that have no arm of their own, such as
    /// ONE_FRAME_INTERVAL, take the last one and go through SkipFrame(1).
    /// </summary>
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

    /// <summary>
    /// A type without a handler gives null and is passed over silently, and the loop goes on in the
    /// same frame.
    /// </summary>
    private void CallMethod(MethodInfo info) => HandlerOf(info.type)?.Invoke(info);

    /// <summary>
    /// Returns the handler without calling it. Those that take no argument are wrapped in a lambda
    /// to fit the delegate. The method is not static because TriggerAnimation needs the script's
    /// own SceneObject. An arm for a type that is in yieldMethod would not be reached, since
    /// isYield is asked first.
    /// </summary>
    private Action<MethodInfo>? HandlerOf(MethodType type) => type switch
    {
        MethodType.PLAY_COMMON_SE => PlayCommonSE,
        MethodType.PLAY_STAGE_SE => PlayStageSE,
        MethodType.PLAY_BGM => PlayBGM,
        MethodType.STOP_COMMON_SE => StopCommonSE,
        MethodType.STOP_STAGE_SE => StopStageSE,
        MethodType.STOP_BGM => StopBGM,
        MethodType.CHANGE_VOLUME => ChangeVolume,

        MethodType.SET_BOOL_FLAG => SetBoolFlag,
        MethodType.SET_INT_FLAG => SetIntFlag,
        MethodType.SET_FLOAT_FLAG => SetFloatFlag,
        MethodType.SET_STRING_FLAG => SetStringFlag,
        MethodType.CALC_INT_ADD => CalcIntAdd,

        MethodType.MOVE_TWEEN => MoveTween,
        MethodType.WARP_HAL => WarpHal,
        MethodType.SET_LINK_TRANSFORM => SetLinkTransform,
        MethodType.UNSET_LINK_TRANSFORM => _ => UnsetLinkTransform(),

        MethodType.CHANGE_SCREEN => ChangeScreen,
        MethodType.CHANGE_ACTIVE => ChangeActive,
        MethodType.TOGGLE_ACTIVE => ToggleActive,

        MethodType.CAMERA_FOCUSON => CameraFocusOn,
        MethodType.CAMERA_CHANGE_TARGET_TRANSFORM => CameraChangeTargetForTransform,
        MethodType.CAMERA_CHANGE_TARGET_DIORAMA => CameraChangeTargetForDiorama,
        MethodType.CAMERA_RESET_TARGET => CameraResetTarget,
        MethodType.CAMERA_SHAKE_ONESHOT => CameraShakeOneshot,
        MethodType.CAMERA_SHAKE_START => CameraShakeStart,
        MethodType.CAMERA_SHAKE_STOP => _ => CameraShakeStop(),
        MethodType.CAMERA_ZOOM => CameraZoom,
        MethodType.CAMERA_RESET_ZOOM => _ => CameraResetZoom(),

        MethodType.PLAY_ANIMATION => PlayAnimation,
        MethodType.STOP_ANIMATION => StopAnimation,
        MethodType.ANIMATION_HAL_TRIGGER => TriggerHalAnimation,
        MethodType.ANIMATION_TRIGGER => TriggerAnimation,
        MethodType.ANIMATION_PLAY_SCENE => PlaySceneAnimation,
        MethodType.SHOW_IMAGE => ShowImage,
        MethodType.SHOW_CAPTURE => ShowCapture,
        MethodType.CONTROLL_EFFECT => ControllEffect,

        MethodType.CREATE_OBJECT => CreateObject,
        MethodType.DESTROY_OBJECT => DestroyObject,
        MethodType.ACTIVE_OBJECT => SetActiveObject,
        MethodType.PAUSE => _ => Pause(),
        MethodType.RESUME => _ => Resume(),
        MethodType.RESET_OBJECT => _ => Reset(),
        MethodType.START_PARTICLE => StartParticle,
        MethodType.PAUSE_PARTICLE => PauseParticle,
        MethodType.STOP_PARTICLE => StopParticle,
        MethodType.EXTERNAL_METHOD => ExternalMethod,

        MethodType.INPUT_REQUEST_VOID => RequestVoid,
        MethodType.INPUT_REQUEST_INT => RequestInt,
        MethodType.INPUT_REQUEST_FLOAT => RequestFloat,
        MethodType.INPUT_REQUEST_STRING => RequestString,
        MethodType.CHANGE_LOCKPATTERN => ChangeLockPattern,
        MethodType.LOCKPATTERN_LOCK => SetLock,

        _ => null,
    };
}
