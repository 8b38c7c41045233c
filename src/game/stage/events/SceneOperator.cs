/*
 * Plays an event's scene texts as coroutines. ShowText picks a panel, a screen effect and a
 * routine by style, switches the first two on, waits for the routine and switches them off again.
 * Tale, system and emergency texts go through TypeOut, which types each line and then waits for a
 * key, while callouts and flashbacks go through ShowTimed, which runs on time alone. Keys reach
 * TypeOut through nextTrigger, which Request sets once FCStart has registered the handler.
 */
namespace Quillpine.ImplementsScript;

/// <summary>Puts an event's full-screen presentation on the screen. This half shows scene texts in their five styles.</summary>
public sealed partial class SceneOperator : FCSingletonMonoBehaviour<SceneOperator>, IVoidRequestHandler
{
    public Label shockText = null!;
    public Label flashbackText = null!;
    public Label taleWhiteText = null!;
    public Label taleRedText = null!;
    public Label taleBlueText = null!;
    public Label systemText = null!;
    public Label emergencyText = null!;

    private const float CallOutSeconds = 4;
    private const float FlashBackSeconds = 2;
    private const float TypingDelay = 0.2f;
    private const float TaleInterval = 0.08f;
    private const float SystemInterval = 0.02f;
    private const float EmergencyInterval = 0.01f;

    // The cursor flickers in a script that the reader won't take for part of the text.
    private const string KanaNoise = "ｱｲｳｴｵｶｷｸｹｺｻｼｽｾｿﾀﾁﾂﾃﾄﾅﾆﾇﾈﾉﾊﾋﾌﾍﾎﾏﾐﾑﾒﾓﾔﾕﾖﾗﾘﾙﾚﾛﾜｦﾝｧｨｩｪｫｯｬｭｮｰﾟﾞ";
    private const string LatinNoise = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!#$%&'()-^[;:],./~|`{+*}<>?_";

    /// <summary>
    /// Set by Request, and cleared by TypeOut before and after it types a line. The typed styles
    /// share it, so two of them running at once would take each other's key.
    /// </summary>
    private bool nextTrigger;

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;
    private static LanguageDictionary Texts => LanguageDictionary.Instance;
    private static string Noise => Texts.currentLanguage.lang == LanguageDictionary.LanguageType.ENGLISH ? KanaNoise : LatinNoise;

    private Label[] TaleLayers => [taleRedText, taleWhiteText, taleBlueText];

    public override void FCStart() => InputReceptor.Instance.AddVoidHandler(InputRequestID.ANYKEY, this);

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        // A key counts only under the TEXTBOX lock. Under another lock, the text stays as it is.
        if (requestKey != InputRequestID.ANYKEY || InputReceptor.Instance.GetLockPattern() != RequestLockPatternID.TEXTBOX)
            return;
        Trace("AnyKeyが押されました。");
        nextTrigger = true;
    }

    /// <summary>Shows the texts in order. The style's panel is open for exactly as long as this runs.</summary>
    public IEnumerator ShowText(IReadOnlyList<string> textIDs, TextPerformanceType type)
    {
        // Only the chosen arm calls its method, and the iterator that it returns runs no step
        // until it is yielded below, so the panel is open before the first text is written. The
        // cursor noise is picked already here, by the language at the time of the call.
        var (panel, effect, show) = type switch
        {
            TextPerformanceType.TALE => (RegisteredUIID.SCENE_TALE, "FGuiShift", ShowTaleText(textIDs)),
            TextPerformanceType.CALLOUT => (RegisteredUIID.SCENE_CALLOUT, "FGuiRadial", ShowCallOutText(textIDs)),
            TextPerformanceType.FLASHBACK => (RegisteredUIID.SCENE_FLASHBACK, "FGuiRadial", ShowFlashBackText(textIDs)),
            TextPerformanceType.SYSTEM => (RegisteredUIID.SCENE_SYSTEM, null, ShowSystemText(textIDs)),
            TextPerformanceType.EMERGENCY => (RegisteredUIID.SCENE_EMERGENCY, null, ShowEmergencyText(textIDs)),
            _ => (RegisteredUIID.UNKNOWN, null, null),
        };
        // UNSET and values without an arm end here, before a panel or an effect is touched.
        if (show is null)
            yield break;

        SetEffect(effect, 1);
        Panels.ChangeActive(panel, true);
        if (type == TextPerformanceType.CALLOUT)
            VibrationPlayer.Instance.Play("car_horns", 0);
        // The steps after this one undo those before it, and are reached only when the style's
        // routine has run to its end.
        yield return show;
        Panels.ChangeActive(panel, false);
        SetEffect(effect, 0);
    }

    public IEnumerator ShowTaleText(IReadOnlyList<string> textIDs) => TypeOut(textIDs, TaleInterval, "", TaleLayers);

    public IEnumerator ShowCallOutText(IReadOnlyList<string> textIDs) => ShowTimed(textIDs, CallOutSeconds, shockText);

    public IEnumerator ShowFlashBackText(IReadOnlyList<string> textIDs) => ShowTimed(textIDs, FlashBackSeconds, flashbackText);

    public IEnumerator ShowSystemText(IReadOnlyList<string> textIDs) => TypeOut(textIDs, SystemInterval, Noise, [systemText]);

    public IEnumerator ShowEmergencyText(IReadOnlyList<string> textIDs) => TypeOut(textIDs, EmergencyInterval, Noise, [emergencyText]);

    public void SetShockText(string textID) => shockText.text = Texts.GetText(textID);

    public void SetTaleText(string text) => Write(TaleLayers, text);

    private static void SetEffect(string? name, float level)
    {
        if (name is not null)
            PostEffectController.Instance.ControllEffect(name, level);
    }

    /// <summary>
    /// Three callouts take 12 seconds and three flashbacks take 6, whatever keys are pressed. An
    /// empty list ends at once.
    /// </summary>
    private static IEnumerator ShowTimed(IReadOnlyList<string> textIDs, float seconds, Label label)
    {
        foreach (var id in textIDs)
        {
            label.text = Texts.GetText(id);
            yield return Wait.Seconds(seconds);
        }
    }

    private static void Write(Label[] labels, string text, int visibleCharacters = int.MaxValue)
    {
        foreach (var label in labels)
            (label.text, label.VisibleCharacters) = (text, visibleCharacters);
    }

    /// <summary>The first key completes a line and the next one moves on.</summary>
    private IEnumerator TypeOut(IReadOnlyList<string> textIDs, float interval, string noise, Label[] labels)
    {
        yield return Wait.Seconds(TypingDelay);
        foreach (var id in textIDs)
        {
            // Drops a key pressed before this line began, which would otherwise skip the typing.
            nextTrigger = false;
            var line = Markup.Strip(Texts.GetText(id));
            var pacer = new Pacer();
            for (var typed = 1; typed <= line.Length && !nextTrigger; typed++)
            {
                // The rest of the line is laid out unseen, so that its words don't jump as they grow.
                var cursor = noise == "" ? "" : noise[Rng.Range(0, noise.Length - 1)].ToString();
                // With the line "ABCD", typed at 2 and the cursor "x", the label holds "ABxCD" and
                // shows 3 characters, "ABx". Without noise it shows just "AB".
                Write(labels, line.Insert(typed, cursor), typed + cursor.Length);
                // At a speed of 2, a tale's 0.08 seconds a character become 0.04.
                yield return pacer.Step(interval / Texts.GetSpeed());
            }

            // Uses up the key that cut the typing short, or it would end the wait below as well.
            // An empty line comes straight here and still waits for a key.
            nextTrigger = false;
            Write(labels, line);
            while (!nextTrigger)
                yield return null;
        }
        Write(labels, "");
        yield return null;
    }
}
