/*
 * Puts the texts that code shows at run time into the labels that will show them, and gathers
 * those that don't fit. The constructor spawns the scenes and a few sample rows; the one test then
 * sets each language in turn and goes through events, notices, menus and save slots. Helpers turn
 * identifiers, patterns and operations into texts of the current language. Check writes them into
 * a label, asks LabelFitTests.FaultOf for a verdict and adds to a shared list, which is asserted
 * empty at the end.
 */
using System.Text.RegularExpressions;
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.Tests;

/// <summary>Sets each text that code puts on the screen in the real label that will show it, in every language.</summary>
public sealed class TextBoxTests : WorldTest
{
    /// <summary>
    /// Filled by Check over all languages, so that one run shows every misfit rather than the
    /// first.
    /// </summary>
    private readonly List<string> faults = [];

    public TextBoxTests()
    {
        // The scenes stand side by side and never start. The launch scene is first, for the others refer to it.
        foreach (var name in Scenes.Names.OrderBy(name => name != "LaunchScene"))
            Spawn($"- include: {name}");
        // These rows come from templates, so one of each is made here under a name that the checks
        // can find.
        Spawn("""
            - template: ui/canvas
              children:
                - {template: menus/action-row, name: SampleAction}
                - {template: menus/slot-row, name: SampleSlot}
                - {template: menus/title-row, name: SampleTitle, components: [MemoryScrollCell: {title: ./Text, highlight: ./Selected}]}
            """);
    }

    private static LanguageDictionary Texts => LanguageDictionary.Instance;
    private static List<ItemPocket.ItemDataSet> Items => ItemPocket.Instance.spriteDatas;
    private static IEnumerable<string> Memories => MemoryPocket.Instance.spriteDatas.Select(memory => memory.nameId);
    private static IEnumerable<string> Moments => GalleryPocket.Instance.gallerySets.Select(entry => entry.TitleID);
    private static IEnumerable<string> Places => Texts.sceneNames.datas.Select(place => place.nameID);

    private IEnumerable<string> Keys => Entity_Text.LoadAll(World.Content).SelectMany(table => table.param).Select(row => row.Key);

    /// <summary>
    /// The language has to be set before the checks, because the helpers fetch texts only when
    /// their sequences are read. The operations hold identifiers, not texts, so gathering them once
    /// is enough.
    /// </summary>
    [Fact]
    public void Every_text_fits_the_box_that_shows_it()
    {
        var scripts = Scenes.FindComponents<MultiMethodScript>(includeInactive: true);
        var operations = scripts.SelectMany(script => script.settings.OfType<EventSettings>()).SelectMany(OperationsOf).ToList();
        foreach (var language in Texts.fontInfos)
        {
            Texts.ChangeLanguage(language, true);
            CheckEvents(operations);
            CheckNotices();
            CheckMenus(scripts.Select(script => script.actionNameID).Where(id => id != ""));
            CheckSlots();
            Check(One<TutorialText>().textAMain, Rows("^UI_TUTORIAL_.*_0000"), maxLines: 1);
            Check(One<TutorialText>().textASub, Rows("^UI_TUTORIAL_.*_0010"), maxLines: 1);
            Check(One<LylicsText>().labelA, Rows("^ENDING_LYLIC|^UI_SONG_TITLE"), maxLines: 1);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Takes the first one found, inactive or not, and throws if the scenes have none.
    /// </summary>
    private static T One<T>() where T : Component => Scenes.FindComponents<T>(includeInactive: true)[0];

    /// <summary>
    /// Walks nested events to any depth, each operation before those inside it: if A nests B and
    /// defaults to C, the result is A, B, C. OfType drops a default that is null.
    /// </summary>
    private static IEnumerable<MethodInfo> OperationsOf(EventSettings variant) => variant.sequenses.SelectMany(info =>
        info.nestEvents.Append(info.defaultEvent).OfType<EventSettings>().SelectMany(OperationsOf).Prepend(info));

    private static IEnumerable<string> Of(IEnumerable<string> keys) => keys.Select(key => Texts.GetText(key));

    /// <summary>
    /// Builds a notice as opening + name + closing, so the label is tested with the full length.
    /// The kind must match the identifiers of both parts, such as UI_NOTICE_PRE_ITEM_0000.
    /// </summary>
    private static IEnumerable<string> Framed(string kind, IEnumerable<string> names) =>
        names.Select(name => Texts.GetText($"UI_NOTICE_PRE_{kind}_0000") + name + Texts.GetText($"UI_NOTICE_POST_{kind}_0000"));

    /// <summary>
    /// A pattern without ^ may match anywhere in the key.
    /// </summary>
    private IEnumerable<string> Rows(string pattern) => Of(Keys.Where(key => Regex.IsMatch(key, pattern)));

    private void CheckEvents(List<MethodInfo> operations)
    {
        // Several operations may share a text, so Distinct keeps each identifier from being set
        // more than once.
        IEnumerable<string> Said(Func<MethodInfo, bool> which) => Of(operations.Where(which).SelectMany(info => info.textIDs).Distinct());
        IEnumerable<string> Shown(TextPerformanceType style) =>
            Said(info => info.type == MethodInfo.MethodType.SCENE_TEXT && info.performanceType == style);

        // The log shows the same pages as the dialogue box. A text that goes on by itself is timed for one page.
        var (box, scene) = (One<TalkText>(), One<SceneOperator>());
        Check(box.uiText, Said(info => info.type == MethodInfo.MethodType.TALK_TEXT), maxLines: 6);
        Check(box.uiText, Rows("^SCENE_(FORGET|REMEMBER)"), maxLines: 3);
        Check(box.uiText, Said(info => info.type == MethodInfo.MethodType.AUTO_TEXT), maxLines: 3);
        Check(box.uiText, [.. Items.Select(ItemMessages.Found), .. Items.Select(ItemMessages.Used)], maxLines: 3);
        // From here on no line limit is given, so FaultOf judges these labels by overflow, glyphs
        // and shrinking.
        Check(box.bugText, Rows("^ROAD_CRASH_0000|^STOP_JAM_0010|^STOP_HINT"));
        Check(scene.taleWhiteText, Shown(TextPerformanceType.TALE));
        Check(scene.shockText, Shown(TextPerformanceType.CALLOUT));
        Check(scene.flashbackText, Shown(TextPerformanceType.FLASHBACK));
        Check(scene.systemText, Shown(TextPerformanceType.SYSTEM));
        Check(scene.emergencyText, Shown(TextPerformanceType.EMERGENCY));
    }

    private void CheckNotices()
    {
        var post = One<NotificationPost>();
        Check(post.voltaLeftNotifyText, Rows("^VOLTA_HAL"), maxLines: 2);
        Check(post.voltaRightNotifyText, Rows("^VOLTA_195"), maxLines: 2);
        // The lookahead leaves out the PRE_ and POST_ rows, which are only halves of a notice;
        // Framed tests them around the names they enclose. The device rows go through it twice,
        // for connecting and for disconnecting.
        Check(post.notifyText,
        [
            .. Rows("NOTICE_(?!PRE_|POST_)|_FAILED_0000|_RESOL_|^UI_CONFIG_ASSERT|^UI_UPDATE195"),
            .. Framed("ITEM", Of(Items.Select(item => item.nameId))),
            .. Framed("MEMORY", Of(Memories)),
            .. Framed("GALLERY", Of(Moments)),
            .. Framed("BACKUP", Of(Places)),
            .. Framed("CARD", Of(One<VoltaFlagChecker>().items.Select(card => card.nameID))),
            .. Framed("CONNECT", Rows("^UI_DEVICE_")),
            .. Framed("DISCONNECT", Rows("^UI_DEVICE_")),
        ], maxLines: 2);
    }

    private void CheckMenus(IEnumerable<string> actions)
    {
        var (pouch, memory, card) = (One<ItemOperator>(), One<MeditationOperator>(), One<CardParamUI>());
        Check(Find<ActionScrollCell>("SampleAction").text, [.. Of(actions), .. Items.Select(ItemMessages.Offered)]);
        Check(pouch.descriptionLabel, Of(Items.Select(item => item.descriptionsId)));
        // The name of an item appears in several places, so it must fit the narrowest of them.
        // Icons without a label are dropped by OfType.
        var headings = Scenes.FindComponents<ItemIconUI>(includeInactive: true).Select(icon => icon.itemLabel).OfType<Label>();
        foreach (var heading in headings.Append(pouch.nameLabel))
            Check(heading, Of(Items.Select(item => item.nameId)), maxLines: 1);

        // Memories and moments go through the same kind of row, so both are tried in it.
        Check(Find<MemoryScrollCell>("SampleTitle").title, Of([.. Memories, .. Moments]));
        // The title is measured with its suffix attached, since the two share a single line.
        Check(memory.nowTitleLabel, Of(Memories).Select(name => name + Texts.GetText("UI_MEMROY_NOW_0000")), maxLines: 1);
        Check(memory.pastTitleLabel, Of(Memories).Select(name => name + Texts.GetText("UI_MEMROY_PAST_0000")), maxLines: 1);
        // In the card rows the ending tells the use: _0000 is a name and _0010 a description. The
        // SHIFTSET rows are kept out of the names.
        Check(card.nameText, Rows("^VOLTA_CARD_(?!SHIFTSET).*_0000"));
        Check(card.descriptionText, Rows("^VOLTA_CARD_.*_0010"));
    }

    private void CheckSlots()
    {
        var (row, panel) = (Find<LoadScrollCell>("SampleSlot"), One<LoadOperator>());
        // A list, because two labels are checked with the same captions and the texts need
        // fetching only once per language.
        List<string> captions = [.. Of(Places), .. Rows("^UI_ED_|^SCENE_EXTRA")];
        Check(row.placeText, captions);
        Check(row.autoSaveText, Rows("SAVEDATA_0000"));
        Check(panel.dialogInfoLabel, captions);
        Check(panel.dialogNoAutoLabel, Rows("^UI_OVERWRITE|ENDCARD_|^UI_NOTYETEXTRA"));
        // The date is there for its width; a fixed one gives the same text on each run.
        Check(One<SystemExitExtention>().lastSave, Of(Places).Select(place => $"{SaveDates.Show(DateTime.UnixEpoch)} {place}"));
    }

    private void Check(Label label, IEnumerable<string> texts, int? maxLines = null)
    {
        // Tells the label's LanguageText of the current language before anything is measured.
        label.GetComponent<LanguageText>()!.ChangedLanguage(Texts.currentLanguage);
        List<string> all = [.. texts];
        // Guards against a check that tests nothing: if rows are renamed and a pattern no longer
        // matches, the test fails here instead of passing on an empty list.
        Assert.True(all.Count > 0, $"No text is left for {label}.");
        foreach (var text in all)
        {
            label.text = text;
            if (LabelFitTests.FaultOf(label, maxLines) is { } fault)
                faults.Add($"{label.SceneObject} in {Texts.currentLanguage.name}: \"{text}\" {fault}");
        }
    }
}
