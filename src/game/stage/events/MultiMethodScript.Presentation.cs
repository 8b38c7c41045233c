/*
 * Passes texts, pictures and effects on to TalkText, SceneOperator and PostEffectController. The
 * text handlers return the coroutine they get, so the loop waits for the text, while the others
 * return within the frame. Say is the common way to the text box, also for the item messages.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.ImplementsScript.DioramaScript;

// Dialogue, scene texts, scene images and full-screen effects.
public sealed partial class MultiMethodScript
{
    private static IEnumerator Talk(MethodInfo info) => Say(info.textIDs, noLog: info.isBackup);

    /// <summary>
    /// The volumes list serves as the times of the texts here. Talk leaves them null.
    /// </summary>
    private static IEnumerator AutoTalk(MethodInfo info) => Say(info.textIDs, noLog: info.isBackup, times: info.volumes);

    private static IEnumerator Say(List<string> texts, bool noLog = false, bool rawText = false, List<float>? times = null) =>
        TalkText.Instance.TalkWithOption(texts, noLog, rawText, RequestLockPatternID.TEXTBOX, times, false);

    private static IEnumerator ShowSceneText(MethodInfo info) => SceneOperator.Instance.ShowText(info.textIDs, info.performanceType);

    private static void PlaySceneAnimation(MethodInfo info) => SceneOperator.Instance.Play(info.clipName, info.stringValue);

    /// <summary>
    /// The string is a material name, except for the clip "LAST_IMAGE", where it is a path point:
    /// "2" moves that image to points[2], the third one.
    /// </summary>
    private static void ShowImage(MethodInfo info) => SceneOperator.Instance.DisplayImage(info.clipName, info.boolValue, info.stringValue);

    private static void ShowCapture(MethodInfo info) =>
        SceneOperator.Instance.DisplayImage(info.imageKey, info.boolValue, info.stringValue);

    private static void ControllEffect(MethodInfo info) =>
        PostEffectController.Instance.ControllEffect(info.clipName, info.volume, info.duration);
}
