/*
 * Shows the explanations by turns in sets A and B, so that a new one can fade in while the old one
 * fades out. InputReceptor drives it through the request handlers: the first step opens the panel,
 * further steps only go through SetText, and the finish closes it. SetText fills the set that is
 * not showing and flips isFront. The opening and closing hooks fade bandGroup itself.
 */
namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The band that explains the waiting tutorial step. It cross-fades between two like sets of texts, pictures and glyphs.</summary>
public sealed class TutorialText : DCMoveUI, IChangeRequestCommandHandler
{
    public sealed class MiniIcon
    {
        public string name = "";
        public Sprite? sprite;
    }

    public Label textAMain = null!, textASub = null!, textBMain = null!, textBSub = null!;
    public Image specifyIconA1 = null!, specifyIconA2 = null!, specifyIconB1 = null!, specifyIconB2 = null!;
    public ControllerMapIcon iconA = null!, iconASub1 = null!, iconASub2 = null!, iconASub3 = null!, iconASub4 = null!;
    public ControllerMapIcon iconB = null!, iconBSub1 = null!, iconBSub2 = null!, iconBSub3 = null!, iconBSub4 = null!;
    public CanvasGroup subGroupA = null!, subGroupB = null!, bandGroup = null!;
    public List<MiniIcon> icons = [];

    private const float FadeTime = 1;

    private TextSet setA = null!, setB = null!;

    /// <summary>Set A is the one that shows.</summary>
    private bool isFront;

    public override void FCAwake()
    {
        base.FCAwake();
        // The glyph lists run in the order of the actions in SetText: the main glyph first, then
        // sub 1 to 4.
        setA = new(textAMain, textASub, specifyIconA1, specifyIconA2, subGroupA, [iconA, iconASub1, iconASub2, iconASub3, iconASub4]);
        setB = new(textBMain, textBSub, specifyIconB1, specifyIconB2, subGroupB, [iconB, iconBSub1, iconBSub2, iconBSub3, iconBSub4]);
    }

    public override void FCStart()
    {
        base.FCStart();
        InputReceptor.Instance.AddChangeRequestCommandHandler(this);
    }

    public void OnStartRequestCommand(RequestCommandSet firstRequestCommand)
    {
        // Opens first, because DCStartOnEnable calls InValid on the glyphs of both sets and would
        // undo the Valid calls of SetText if it ran after them.
        SetDCActive(true);
        SetText(firstRequestCommand);
    }

    public void OnChangeRequestCommand(RequestCommandSet nextRequestCommand) => SetText(nextRequestCommand);

    public void OnFinishRequestCommand() => SetDCActive(false);

    public void SetText(RequestCommandSet command)
    {
        // isFront starts false, so the first step goes to set A and turns it true; the second goes
        // to B while A fades out.
        var (old, next) = isFront ? (setA, setB) : (setB, setA);
        isFront = !isFront;
        old.Glyphs.ForEach(glyph => glyph.InValid());

        SetIcon(next.Picture1, command.specifyIcon1);
        SetIcon(next.Picture2, command.specifyIcon2);
        Write(next.Main, command.descriptonID1);
        Write(next.Sub, command.descriptonID2);
        string[] actions = [command.actionID, command.actionID1, command.actionID2, command.actionID3, command.actionID4];
        // Zip stops at the shorter side, so a sixth glyph without a sixth action would get neither
        // SetAction nor Valid.
        foreach (var (glyph, action) in next.Glyphs.Zip(actions))
        {
            glyph.SetAction(action);
            glyph.Valid();
        }

        ChangeCanvasColor(old.Group, 0);
        ChangeCanvasColor(next.Group, 1);
    }

    public void SetIcon(Image image, string name)
    {
        // A name with no match in icons clears the picture.
        image.sprite = icons.Find(each => each.name == name)?.sprite;
        image.SetNativeSize();
    }

    public void ChangeCanvasColor(CanvasGroup group, float alpha)
    {
        // A fade still running is brought to its end first, so the new one starts from 0 or 1 and
        // not from midway.
        Tweens.Complete(group);
        group.TweenAlpha(alpha, FadeTime).SetEase(Ease.OutSine);
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        base.DCStartOnEnable(isCancel);
        foreach (var glyph in setA.Glyphs.Concat(setB.Glyphs))
            glyph.InValid();
        ChangeCanvasColor(bandGroup, 1);
    }

    protected override void DCStartOnDisable(bool isCancel)
    {
        base.DCStartOnDisable(isCancel);
        ChangeCanvasColor(subGroupA, 0);
        ChangeCanvasColor(subGroupB, 0);
        ChangeCanvasColor(bandGroup, 0);
    }

    protected override void DCEndOnDisable()
    {
        base.DCEndOnDisable();
        // Emptied only when the closing has ended, so that the words do not vanish as the fade-out
        // starts.
        Tweens.Kill(textAMain);
        Tweens.Kill(textBMain);
        textAMain.text = textBMain.text = "";
    }

    private static void Write(Label label, string textID)
    {
        label.text = string.IsNullOrEmpty(textID) ? "" : LanguageDictionary.Instance.GetText(textID);
        label.FitToText();
    }

    private sealed record TextSet(Label Main, Label Sub, Image Picture1, Image Picture2, CanvasGroup Group, List<ControllerMapIcon> Glyphs);
}
