/*
 * Acts on Hal and on the scene objects that an operation names. SetMovePath is a coroutine that
 * holds the loop, whereas the other handlers only start or set something and return in the same
 * frame. They use their targets without a null check, relying on the one that DoEventBySettings
 * makes before it calls them.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.ImplementsScript.DioramaScript;

// Hal and the objects around him.
public sealed partial class MultiMethodScript
{
    private static IEnumerator SetMovePath(MethodInfo info)
    {
        Hal.Instance.SetMovePath(info.movePaths, info.moveSpeed);
        // The path has to be set before this wait, which asks Hal whether he has arrived.
        yield return EventStop(static () => Hal.Instance.isArrival, PollInterval);
    }

    private static void WarpHal(MethodInfo info) => Hal.Instance.SpecifyPosition(info.moveTo!);

    private static void SetLinkTransform(MethodInfo info) => Hal.Instance.StartLink(info.targetTransform!);

    private static void UnsetLinkTransform() => Hal.Instance.EndLink();

    private static void TriggerHalAnimation(MethodInfo info) => Hal.Instance.Trigger(info.targetState);

    /// <summary>
    /// Only starts the tween. Operations after it run while the target is still moving, so one that
    /// needs the end position has to follow a WAIT at least as long as the duration.
    /// </summary>
    private static void MoveTween(MethodInfo info) =>
        info.targetTransform!.TweenPosition(info.moveTo!.Position, info.duration).SetEase(info.moveEase);

    private static void PlayAnimation(MethodInfo info) => info.animation!.Play(info.clipName);

    private static void StopAnimation(MethodInfo info) => info.animation!.Stop(info.clipName);

    private void TriggerAnimation(MethodInfo info)
    {
        // Without a controller of its own, the operation enters the state on the object that this
        // script sits on.
        if (info.animationController.Exists())
            info.animationController.Trigger(info.targetState, false);
        else
            StateReceptor.Instance.OnStateEnter(info.targetState, SceneObject);
    }

    private static void CreateObject(MethodInfo info)
    {
        var parent = info.targetTransform.OrNull();
        // Without a parent the offset counts from Hal: with Hal at (3, 0, 0) and an offset of (1,
        // 0, 0), the object is placed at (4, 0, 0). With a parent it counts from the prefab's own
        // position.
        var origin = parent is null ? Hal.Instance.Transform.Position : info.targetPrefab!.Position;
        info.targetPrefab!.Instantiate(parent, origin + info.offset3, rotation: 0);
    }

    private static void DestroyObject(MethodInfo info) => info.targetTransform!.SceneObject.Destroy();

    private static void SetActiveObject(MethodInfo info) => info.targetTransform!.SceneObject.SetActive(info.targetActive);

    private static void StartParticle(MethodInfo info) => info.particle!.Play();

    private static void PauseParticle(MethodInfo info) => info.particle!.Pause();

    private static void StopParticle(MethodInfo info) => info.particle!.Stop();

    /// <summary>
    /// Holds until a RESUME operation or a mode that calls AllResume after its operations, as the
    /// ordinary event does.
    /// </summary>
    private static void Pause() => Driver.AllPause();

    private static void Resume() => Driver.AllResume();

    private static void Reset() => Driver.AllReset();

    /// <summary>
    /// An operation without a method to call does nothing.
    /// </summary>
    private static void ExternalMethod(MethodInfo info) => info.externalMethod?.Invoke();
}
