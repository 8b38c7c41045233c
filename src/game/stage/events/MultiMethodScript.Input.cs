/*
 * Forwards the fields of an operation to the panel controller and the input receptor. The one-line
 * handlers are called through CallMethod and return within the frame. InputReception is a
 * coroutine instead, which CallYieldMethod gives to the loop, so the event stands still until the
 * awaited request has come in.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.ImplementsScript.DioramaScript;

// Panels, requests and lock patterns.
public sealed partial class MultiMethodScript
{
    private static void ChangeScreen(MethodInfo info) => Panels.ChangeScreen(info.closeTargetUIID, info.openTargetUIID);

    private static void ChangeActive(MethodInfo info) => Panels.ChangeActive(info.openTargetUIID, info.targetActive);

    private static void ToggleActive(MethodInfo info) => Panels.ToggleActive(info.openTargetUIID);

    private static void RequestVoid(MethodInfo info) => Receptor.Request(info.inputRequestID);

    private static void RequestInt(MethodInfo info) => Receptor.RequestWithInt(info.inputRequestID, info.intValue);

    private static void RequestFloat(MethodInfo info) => Receptor.RequestWithFloat(info.inputRequestID, info.floatValue);

    private static void RequestString(MethodInfo info) => Receptor.RequestWithString(info.inputRequestID, info.stringValue);

    private static void ChangeLockPattern(MethodInfo info) => Receptor.ChangeLockPattern(info.lockPatternID);

    private static void SetLock(MethodInfo info) => Receptor.SetLock(info.isLock);

    private static IEnumerator InputReception(MethodInfo info)
    {
        // Each run gets a fresh listener whose isTrigger is false, so a request made before the
        // handler is added does not end the wait.
        var listener = new InnerVoidRequestHandler(info.inputRequestID);
        Receptor.AddVoidHandler(info.inputRequestID, listener);
        while (!listener.isTrigger)
            yield return Wait.Seconds(PollInterval);
        Receptor.RemoveVoidHandler(info.inputRequestID, listener);
    }

    private sealed class InnerVoidRequestHandler(InputRequestID requestID) : IVoidRequestHandler
    {
        public bool isTrigger { get; private set; }

        /// <summary>
        /// The flag latches: once the ID has matched, a later request with another ID cannot clear
        /// it before the next poll reads it.
        /// </summary>
        public void Request(InputRequestID requestKey, bool isLoop) => isTrigger |= requestKey == requestID;
    }
}
