/*
 * Shows a memory, either one captured just now or the current one. TakeMemory captures it and
 * makes it current, LookMemory takes the current one, and both hand it to Meditate, which runs the
 * memory's own event and then waits for the player to leave. The lock pattern is INVALID when they
 * end, so whatever runs next has to set the one it needs.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.ImplementsScript.DioramaScript;

// The presentations of a memory taken and a memory looked at again.
public sealed partial class MultiMethodScript
{
    private static readonly Wait MemoryBeat = Wait.Seconds(0.5f);
    private static readonly Wait LongMemoryBeat = Wait.Seconds(1);

    private IEnumerator TakeMemory(MethodInfo info)
    {
        Receptor.ChangeLockPattern(RequestLockPatternID.INVALID);
        Hal.Instance.Trigger(CharactorState.HAL_CLOSE);
        yield return LongMemoryBeat;

        ScreenCaptureCamera.Instance.TakeMemory(info.imageKey, info.targetDiorama.OrNull(), info.cameraOffset);
        yield return null;

        var memory = MemoryPocket.Instance.GetMemory(info.imageKey)!;
        // Being current from here on, the memory also satisfies the check that FindLackInPockets
        // makes for a later LOOK_MEMORY.
        MemoryPocket.Instance.SetCurrentMemory(memory);
        yield return Meditate(memory);

        Hal.Instance.Trigger(CharactorState.HAL_CANCEL);
        yield return MemoryBeat;
    }

    private IEnumerator LookMemory()
    {
        Receptor.ChangeLockPattern(RequestLockPatternID.INVALID);
        yield return null;
        yield return Meditate(MemoryPocket.Instance.GetCurrentMemory()!);
    }

    /// <summary>Fades from now to then, plays the memory's own event, and lets the player compare the two until he leaves.</summary>
    private IEnumerator Meditate(MemoryPocket.MemoryDataSet memory)
    {
        Open(RegisteredUIID.MEDITATION_SCREEN);
        yield return MemoryBeat;
        Open(RegisteredUIID.OLD_IMAGE);
        yield return LongMemoryBeat;

        // The buttons and the MEDITATION pattern follow only when this nested event has ended.
        yield return NestEvent(MemoryPocket.Instance.GetEvent(memory));

        Open(RegisteredUIID.TO_NOW_BUTTON);
        Open(RegisteredUIID.MEDITATION_BACK);
        Receptor.ChangeLockPattern(RequestLockPatternID.MEDITATION);
        // Nothing here closes the screen. The loop ends when the panel has been made inactive
        // elsewhere, which it notices up to half a second late.
        while (Panels.IsActive(RegisteredUIID.MEDITATION_SCREEN))
            yield return MemoryBeat;

        LowPass.Clear();
        Receptor.ChangeLockPattern(RequestLockPatternID.INVALID);
        yield return MemoryBeat;
    }
}
