namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The dialogue box. It shows texts page by page with their speaker's face and voice, and writes them to the log.</summary>
public sealed partial class TalkText : FCSingletonMonoBehaviour<TalkText>, IVoidRequestHandler
{
    public Label uiText = null!;

    /// <summary>The text area of the broken box.</summary>
    public Label bugText = null!;

    public Image uiIcon = null!;
    public CanvasGroup iconGroup = null!;
    public Image TextBox = null!;
    public Sprite normalSprite = null!;
    public Sprite bugSprite = null!;
    public Image talkTextBack = null!;
    public SceneObject nextRing = null!;

    /// <summary>How long the voice dwells on a character at text speed 1.</summary>
    public float intervalForCharacterDisplay = 0.01f;

    private const float OpeningWait = 0.2f;
    private const float TextFade = 0.2f;
    private const float BoxFade = 0.5f;
    private const float BackAlpha = 0.94f;
    private const float BackAlphaOverScene = 0.7f;

    private static readonly Color BrokenColor = new(1, 0, 0.2f);

    private readonly List<string> readTextIDs = [];
    private bool nextTrigger;

    public string currentText { get; private set; } = "";
    public bool isBreak { get; private set; }

    /// <summary>While this is on, nothing reaches the log.</summary>
    public bool deleteLogMode { get; set; }

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    public override void FCStart() => InputReceptor.Instance.AddVoidHandler(InputRequestID.ANYKEY, this);

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (requestKey != InputRequestID.ANYKEY || InputReceptor.Instance.GetLockPattern() != RequestLockPatternID.TEXTBOX)
            return;
        Trace("AnyKeyが押されました。");
        nextTrigger = true;
    }

    public IEnumerator Talk(IReadOnlyList<string> textids) =>
        TalkWithOption(textids, false, false, RequestLockPatternID.TEXTBOX, null, false);

    /// <param name="rawText">The entries are the texts themselves, shown without face, voice or logging.</param>
    /// <param name="specifyTimes">Auto mode: the seconds for each page of each text. The last serves for any further texts.</param>
    /// <param name="noLogDialog">Makes no difference to the box.</param>
    public IEnumerator TalkWithOption(
        IReadOnlyList<string> textids, bool noLog, bool rawText, RequestLockPatternID textLockPatternID,
        IReadOnlyList<float>? specifyTimes, bool noLogDialog)
    {
        var talk = new Reading(isBreak ? bugText : uiText, LanguageDictionary.Instance.GetSpeed(), specifyTimes);
        var previousPattern = InputReceptor.Instance.GetLockPattern();
        InputReceptor.Instance.ChangeLockPattern(textLockPatternID);
        OpenBox(talk);
        yield return talk.Pacer.Step(OpeningWait);

        setTexts(textids);
        while (readTextIDs.Count > 0)
        {
            var id = readTextIDs[0];
            readTextIDs.RemoveAt(0);
            if (BeginText(id, noLog, rawText))
                yield return ShowPages(talk);
        }

        InputReceptor.Instance.ChangeLockPattern(previousPattern);
        CloseBox(talk);
        yield return null;
    }

    /// <summary>Empties the box and drops the texts that were still to come.</summary>
    public void Clean()
    {
        uiText.text = bugText.text = "";
        readTextIDs.Clear();
    }

    /// <summary>Replaces the texts that are still to come.</summary>
    public void setTexts(IReadOnlyList<string> textids)
    {
        readTextIDs.Clear();
        readTextIDs.AddRange(textids);
    }

    public void Break() => (TextBox.sprite, isBreak) = (bugSprite, true);

    public void UnBreak() => (TextBox.sprite, isBreak) = (normalSprite, false);

    private void OpenBox(Reading talk)
    {
        Tweens.Kill(talkTextBack);
        var alpha = Panels.IsActive(RegisteredUIID.SCENE_SCREEN) ? BackAlphaOverScene : BackAlpha;
        talkTextBack.TweenAlpha(alpha, BoxFade).SetEase(Ease.OutSine);
        uiIcon.sprite = EmptyIcon;
        nextRing.SetActive(false);
        Panels.ChangeActive(RegisteredUIID.TEXT_BOX, true);
        if (talk.IsAuto)
            Panels.ChangeActive(RegisteredUIID.TEXT_AUTOLABEL, true);

        // The log needs a talk that waits for the player and a pattern that it can change. The records have a log of their own, and
        // the handheld's screens fill the place of the button with the cards' figures.
        var offersLog = !talk.IsAuto && !InputReceptor.Instance.isLock
            && !Panels.IsActive(RegisteredUIID.MEMORY_SCREEN) && !Panels.IsActive(RegisteredUIID.VOLTA);
        Panels.ChangeActive(RegisteredUIID.TEXT_TOLOG, offersLog);
    }

    private void CloseBox(Reading talk)
    {
        if (talk.IsAuto)
            Panels.ChangeActive(RegisteredUIID.TEXT_AUTOLABEL, false);
        talk.Area.text = "";
        Panels.ChangeActive(RegisteredUIID.TEXT_TOLOG, false);
        Panels.ChangeActive(RegisteredUIID.TEXT_BOX, false);
        Tweens.Kill(talkTextBack);
        talkTextBack.Alpha = 0;
        FadeIcon(0);
    }

    /// <summary>Looks the text up, brings its speaker on and logs it. False when there is nothing to show.</summary>
    private bool BeginText(string id, bool noLog, bool rawText)
    {
        ResetVoice();
        nextTrigger = false;
        if (rawText)
        {
            currentText = id;
            FadeIcon(0);
            return true;
        }

        var entry = LanguageDictionary.Instance.GetTextObject(id);
        currentText = entry.text;
        var isShown = currentText is not ("" or Entity_Text.EmptyCell);
        if (isShown)
            Introduce(LanguageDictionary.Instance.GetIconInfo(entry.icon));

        // A line that this language skips is always logged, for the log may be read in another.
        if (!deleteLogMode && !(noLog && isShown))
            LogPocket.Instance.InsertLog(id);
        return isShown;
    }

    private IEnumerator ShowPages(Reading talk)
    {
        talk.Area.color = (isBreak ? BrokenColor : Color.White).WithAlpha(0);
        talk.Area.text = currentText;
        var layout = talk.Area.Layout;
        var pageCount = isBreak ? 1 : layout.PageCount;
        for (var page = 1; page <= pageCount; page++)
        {
            if (page > 1)
                StartLoopingVoice();
            nextTrigger = false;
            talk.Area.page = isBreak ? 0 : page;
            Tweens.Kill(talk.Area);
            talk.Area.TweenAlpha(1, TextFade).SetEase(Ease.OutSine);

            yield return ReadOut(talk, layout, pageCount);
            yield return talk.IsAuto ? talk.Pacer.Until(talk.PageTime) : WaitForPlayer();
            talk.Pacer = new Pacer();
        }
        talk.TextsShown++;
    }

    /// <summary>The page shows whole; stepping through its characters only paces the voice.</summary>
    private IEnumerator ReadOut(Reading talk, TextLayout layout, int pageCount)
    {
        var (first, last) = layout.CharactersOn(talk.Area.page);
        var interval = intervalForCharacterDisplay / talk.Speed;
        var steps = last - first + 1;
        if (talk.IsAuto && interval * steps > talk.PageTime)
            interval = talk.PageTime / steps / pageCount;

        SEPlayer.Instance.StartVoice(basePitch);
        for (var index = first; index <= last; index++)
        {
            Pronounce(layout.Plain, index);
            if (nextTrigger && !talk.IsAuto)
            {
                SEPlayer.Instance.PlayOneShot("push", 1, true);
                nextTrigger = false;
                break;
            }
            yield return talk.Pacer.Step(interval);
        }
        EndVoice();
    }

    private IEnumerator WaitForPlayer()
    {
        nextRing.SetActive(true);
        while (!nextTrigger)
            yield return null;
        nextRing.SetActive(false);
        SEPlayer.Instance.PlayOneShot("push", 1, false);
    }

    /// <summary>What one talk carries from text to text.</summary>
    private sealed record Reading(Label Area, float Speed, IReadOnlyList<float>? Times)
    {
        public Pacer Pacer { get; set; } = new();
        public int TextsShown { get; set; }
        public bool IsAuto => Times is not null;
        public float PageTime => Times is { Count: > 0 } ? Times[Math.Min(TextsShown, Times.Count - 1)] : 0;
    }
}
