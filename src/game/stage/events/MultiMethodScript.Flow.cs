/*
 * Handles the operations that steer an event's course: waiting, nesting variants, changing scene
 * and saving. They are coroutines, so the event goes on when they end. All nesting goes through
 * Nest, which plays the chosen variant with DoEventBySettings.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.ImplementsScript.DioramaScript;

// Waiting, nested variants, scene changes and saves.
public sealed partial class MultiMethodScript
{
    private const float PollInterval = 0.1f;

    /// <summary>Long enough for the loading screen to cover the stage, and for a save asked just before to reach the queue.</summary>
    private const float SceneChangeDelay = 0.25f;

    /// <summary>Plays the first passing variant of another script as a part of this event.</summary>
    public IEnumerator NestEvent(MultiMethodScript? script) => Nest(script.Exists() ? FirstPassing(script.settings) : null);

    private static IEnumerator SkipFrame(int count)
    {
        // A count of zero or less ends without waiting a frame.
        for (var frame = 0; frame < count; frame++)
            yield return null;
    }

    private static IEnumerator ExternalWait(MethodInfo info)
    {
        var switcher = info.targetTransform!.SceneObject.GetComponent<ISequenceSwitcher>()!;
        // Asked before the first wait, so an answer that already fits costs no frame.
        while (switcher.isTrue(info.stringValue) != info.boolValue)
            yield return null;
    }

    private static IEnumerator ChangeScene(MethodInfo info)
    {
        Open(RegisteredUIID.LOADING);
        // Both values are stored before the save is awaited, so that it can include them.
        Store.setStringValue(SaveIDWithStringValue.NEXT_STARTPOINT_TAG, info.nextPositionName);
        Store.setBoolValue(SaveIDWithBoolValue.SCENE_CHANGING, true);
        yield return Wait.Seconds(SceneChangeDelay);
        yield return SBox.I().SaveWaitForIEnumerator();

        var hal = Hal.Instance;
        // Hal outlives the stage, so he must leave its platform before the load, and clearing
        // linkable keeps him from boarding another.
        hal.EndLink();
        hal.linkable = false;
        if (info.clipName != "")
            hal.EnterAnimation(info.clipName);
        Scenes.Load(info.nextScenePath);
        yield return null;
    }

    private IEnumerator Save(MethodInfo info)
    {
        saveOnFinish = false;
        ScreenCaptureCamera.Instance.TakeSave(!info.isBackup, info.clipName, info.stringValue);
        yield return null;
    }

    private IEnumerator NestEvent(MethodInfo info) => Nest(FirstPassing(info.nestEvents) ?? info.defaultEvent);

    private IEnumerator NestRandEvent(MethodInfo info)
    {
        // Pairing comes before filtering, so each variant keeps its own weight.
        var passing = info.nestEvents.Zip(info.volumes).Where(entry => CheckFlag(entry.First)).ToList();
        var draw = Rng.Range(0, passing.Sum(entry => entry.Second));
        var choice = info.defaultEvent;
        // With weights 1 and 3, a draw of 0.5 picks the first and 2.5 the second. If the draw
        // never falls below zero, the last passing variant stays chosen; defaultEvent remains only
        // when none passes.
        foreach (var (variant, weight) in passing)
        {
            choice = variant;
            draw -= weight;
            if (draw < 0)
                break;
        }
        return Nest(choice);
    }

    /// <summary>
    /// With no variant to play, one frame still passes.
    /// </summary>
    private IEnumerator Nest(EventSettings? variant) => variant is null ? SkipFrame(1) : DoEventBySettings(variant);
}
