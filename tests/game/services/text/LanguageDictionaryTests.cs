/*
 * Checks the text dictionary: lookups by key and tag, the switch between languages with its effect
 * on labels and notices, the voices of speakers, and page counts. A switch goes through
 * Texts.ChangeLanguage, and the tests tick afterwards before they look at labels or notices, while
 * lookups on Texts are read at once.
 */
namespace Quillpine.Tests;

public sealed class LanguageDictionaryTests : InterfaceTest
{
    private const string Key = "UI_ENDING4_0010";

    private static NotificationPost Notices => NotificationPost.Instance;

    [Fact]
    public void Lookups_start_in_English_and_name_what_is_missing()
    {
        Assert.Equal("Delivered", Texts.GetText(Key));
        Assert.Equal("Delivered", Texts.GetText(Key, "INTERFACE"));
        // The key exists, but not under this tag, so the lookup answers with a message that
        // contains the key instead of throwing.
        Assert.Equal($"Text ID {Key}is unknown.", Texts.GetText(Key, "PC"));
        Assert.Equal(new LanguageTextObject("NOTHING", "NONE", "Text ID is unknown."), Texts.GetTextObject("NOTHING"));

        // Only the font is filled in, so the language stays at its default value, for which a
        // lookup hands back the key itself.
        Texts.ChangeLanguage(new FontInfo { fontAsset = Texts.currentLanguage.fontAsset }, false);
        Assert.Equal(Key, Texts.GetText(Key));
    }

    [Fact]
    public void A_change_of_language_reaches_labels_and_replaces_the_notices()
    {
        Spawn($"- {{template: ui/text, name: Sample, with: {{id: {Key}, tag: TALK}}}}\n- {{template: ui/text, name: Gone}}");
        Notices.Post(new(NotificationPost.NoticeType.SYSTEM, "save", "old"));
        Tick();
        // A label that has been destroyed must not upset the language change that follows.
        Find("Gone").Destroy();
        Tick();

        Texts.ChangeLanguage("NotoSansMonoC_de", false);
        Tick();
        Assert.Equal("Zugestellt", Find<Label>("Sample").text);
        Assert.Equal(Texts.GetText("UI_HIGHT_RESOL_0000"), Notices.currentNotice?.text);

        Texts.ChangeLanguage("LabelPrinter_px", false);
        Tick();
        // The spawned label carries the tag TALK, and that tag picks its style from the new
        // language.
        Assert.Equal(Texts.currentLanguage.StyleOf(FontInfo.FontSizeGroup.Tag.TALK), Find<Label>("Sample").Style);
        Assert.Equal(Texts.GetText("UI_LOW_RESOL_0000"), Notices.currentNotice?.text);
        Assert.Equal(1, Texts.ppMaterial!.GetFloat(Canvas.PixelPerfectParameter));
    }

    [Fact]
    public void The_current_language_is_announced_again_only_when_forced_by_its_description()
    {
        // None of these three may post a notice: an unknown font, the default language even when
        // forced, and the current description without force.
        Texts.ChangeLanguage("No such font", true);
        Texts.ChangeLanguage(LanguageDictionary.GetDefaultLanguage(), true);
        Texts.ChangeLanguage(Texts.currentLanguage, false);
        Tick();
        Assert.Null(Notices.currentNotice);

        Texts.ChangeLanguage(Texts.currentLanguage, true);
        Tick();
        Assert.NotNull(Notices.currentNotice);
    }

    [Fact]
    public void A_speaker_has_an_icon_for_each_outfit_and_a_pitch_for_each_language()
    {
        var hal = Texts.GetIconInfo("HAL")!;
        Assert.Equal(["faces/hal", "faces/guard"], [hal.GetIcon("DEFAULT")!.Name, hal.GetIcon("SECURITY_GUARD")!.Name]);
        Assert.Equal(1, Texts.GetPitch(hal));

        Texts.ChangeLanguage("NotoSansMonoC_jp", false);
        string[] speakers = ["HAL", "195_PRINT", "NONE", "Nobody"];
        // HAL speaks at 1 in English but at 1.06 here; NONE and an unknown name fall back to 1.
        Assert.Equal([1.06f, 1.12f, 1, 1], speakers.Select(name => Texts.GetPitch(Texts.GetIconInfo(name))));
    }

    [Fact]
    public void Page_counts_agree_with_the_dialogue_box()
    {
        var page = TalkText.Instance.uiText;
        // GetPageCount gets only a key, so its counts can match the box only while PageSize equals
        // the real size of the box.
        Assert.Equal(FontInfo.PageSize, page.RectTransform.size);
        foreach (var language in Texts.fontInfos)
        {
            Texts.ChangeLanguage(language, true);
            foreach (var row in Rows)
            {
                page.text = row.In(language.lang);
                // The key stands on both sides so that a failure names the row.
                Assert.Equal((row.Key, page.PageCount, 3), (row.Key, Texts.GetPageCount(row.Key), page.Layout.LinesPerPage));
            }
        }
    }
}
