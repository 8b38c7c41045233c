/*
 * Checks how SceneOperator presents story texts and images. ShowText is run as a timed routine
 * whose letters, waits and key presses are followed through the labels of each style, with Seen
 * giving only the part already typed. DisplayImage is called directly and then watched over time,
 * since its slides go on after the call returns.
 */
namespace Quillpine.Tests;

public sealed class SceneOperatorTests : InterfaceTest
{
    private const string First = "UI_ENDING4_0010", Second = "UI_ENDING1_0010";

    public SceneOperatorTests()
    {
        Input.ChangeLockPattern(RequestLockPatternID.TEXTBOX);
        // DisplayImage looks pictures up by these names.
        ImagePocket.Instance.sprites.datas.Add(new() { name = "Day", sprite = Day });
        ImagePocket.Instance.sprites.datas.Add(new() { name = "Night", sprite = Night });
    }

    private static SceneOperator Presenter => SceneOperator.Instance;
    private Sprite Day => World.Content.Load<Sprite>("title/town_morning");
    private Sprite Night => World.Content.Load<Sprite>("title/town_night");

    [Fact]
    public void A_tale_types_itself_out_and_one_key_completes_a_line_before_the_next_moves_on()
    {
        // "Delivered" has nine letters: the first shows after 0.2 seconds, the other eight at 0.08
        // each, divided by the language's text speed. The five idle seconds then show that a
        // finished line waits for a key.
        Run(Presenter.ShowText([First, Second], TextPerformanceType.TALE));
        AssertTakes(0.2f, () => Seen(Presenter.taleWhiteText) == "D");
        AssertTakes(8 * 0.08f / Texts.GetSpeed(), () => Seen(Presenter.taleRedText) == "Delivered");
        TickSeconds(5);

        PressAnyKey();
        Assert.Equal("U", Seen(Presenter.taleBlueText));
        // This key falls while the second line is still typing, so it completes the line; only the
        // next one closes the tale.
        PressAnyKey();
        TickSeconds(0.1f);
        Assert.Equal(("Unclaimed", true), (Seen(Presenter.taleWhiteText), Panels.IsActive(RegisteredUIID.SCENE_TALE)));

        PressAnyKey();
        Tick();
        Assert.Equal(("", true, false), (Seen(Presenter.taleWhiteText), IsDone, Panels.IsActive(RegisteredUIID.SCENE_TALE)));
    }

    /// <summary>
    /// After 0.7 seconds three true letters stand before one decoy: half-width katakana behind
    /// Latin text, printable ASCII behind Japanese. The finished text has no decoy left.
    /// </summary>
    [Theory]
    [InlineData("NotoSansMonoC_sm", "^Del[ｦ-ﾟ]$", "Delivered")]
    [InlineData("NotoSansMonoC_jp", "^配達完[!-~]$", "配達完了")]
    public void A_system_text_types_behind_a_glyph_of_another_script(string language, string typing, string complete)
    {
        Texts.ChangeLanguage(language, false);
        // Must follow the language change, for it alters the language that is current at that
        // moment.
        Texts.currentLanguage.speed = 0.1f;
        Run(Presenter.ShowText([First], TextPerformanceType.SYSTEM));
        TickSeconds(0.7f);
        Assert.Matches(typing, Seen(Presenter.systemText));

        TickSeconds(3);
        Assert.Equal(complete, Seen(Presenter.systemText));
    }

    [Theory]
    [InlineData(TextPerformanceType.CALLOUT, 8)]
    [InlineData(TextPerformanceType.FLASHBACK, 4)]
    [InlineData(TextPerformanceType.UNSET, 0)]
    public void Timed_styles_take_no_keys(TextPerformanceType style, float seconds)
    {
        Run(Presenter.ShowText([First, Second], style));
        // The condition sends a key each time it is asked, yet the time must not get shorter.
        // UNSET ends at once.
        AssertTakes(seconds, () =>
        {
            Input.Request(InputRequestID.ANYKEY);
            return IsDone;
        });
    }

    [Fact]
    public void Only_an_open_page_slides_and_a_slide_never_covers_a_later_image()
    {
        Presenter.DisplayImage("Night", true, "");
        Assert.Equal((Night, Night), (Presenter.sceneImage.sprite, Presenter.sceneBackImage.sprite));

        // The page is already open, so this image slides in: a quarter of a second on, the scene
        // image still holds Night, shifted by -72, while Day sits in the escape image.
        Presenter.DisplayImage("Day", true, "");
        TickSeconds(0.25f);
        Assert.Equal((Night, Day), (Presenter.sceneImage.sprite, Presenter.escapeImage.sprite));
        Assert.Equal(-72, Presenter.sceneImage.RectTransform.AnchoredPosition.Y, 1f);

        // Comes in the middle of that slide. After a second the abandoned slide must have left no
        // offset, and no Day on top.
        Presenter.DisplayImage("Night", false, "sepia");
        TickSeconds(1);
        Assert.Equal((Night, Presenter.blackSprite), (Presenter.sceneImage.sprite, Presenter.sceneBackImage.sprite));
        Assert.Equal(Vector2.Zero, Presenter.sceneImage.RectTransform.AnchoredPosition);
        Assert.False(Presenter.escapeImage.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_last_image_moves_to_the_named_point_and_a_bad_one_is_reported()
    {
        // For LAST_IMAGE the third argument is the index of a path point, so "far" names none.
        Presenter.DisplayImage("LAST_IMAGE", false, "1");
        TickSeconds(Presenter.lastImage.points[1].duration + 0.1f);
        Assert.True(Panels.IsActive(RegisteredUIID.SCENE_LASTIMAGE));
        Assert.Equal(Presenter.lastImage.points[1].point, Presenter.lastImage.Transform.LocalPosition.XY);

        Presenter.DisplayImage("LAST_IMAGE", false, "far");
        ExpectError("no path point \"far\"");
    }

    /// <summary>
    /// The label's text can be longer than what is shown, and the visible count can exceed the
    /// text, so the smaller of the two is the cut.
    /// </summary>
    private static string Seen(Label label) => label.text[..Math.Min(label.text.Length, label.VisibleCharacters)];
}
