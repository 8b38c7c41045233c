/*
 * Tests the talk box from the first character to the closing of its panel. A talk runs as a
 * routine started by Say or Run, and the tests move it on with ticks, key requests or a touch
 * while they watch the page, the ring that marks a fully shown page, and IsDone. Also covered are
 * timed talks, the log, the speaker's face and voice, and the broken box, which shows its text in
 * another label.
 */
namespace Quillpine.Tests;

public sealed class TalkTextTests : InterfaceTest
{
    private const string Line = "UI_ENDING1_0010";
    /// <summary>
    /// Four lines are one too many for a page, so the box splits them over two.
    /// </summary>
    private const string TwoPages = "one\ntwo\nthree\nfour";
    /// <summary>
    /// Seconds that pass before the first character, added to the pacing when a whole talk is
    /// timed.
    /// </summary>
    private const float OpeningWait = 0.2f;

    private static TalkText Box => TalkText.Instance;

    [Fact]
    public void A_key_ends_the_pacing_and_the_next_turns_the_page()
    {
        // At a second per character the page would take far longer than the 40 ticks allowed
        // below, so only the key can have finished it.
        Box.intervalForCharacterDisplay = 1;
        Say([TwoPages]);
        TickSeconds(1);
        Assert.Equal((1, false), (Box.uiText.page, Box.nextRing.ActiveSelf));

        PressAnyKey();
        TickUntil(() => Box.nextRing.ActiveSelf, limit: 40);
        Assert.Equal(1, Box.uiText.page);

        PressAnyKey();
        // The second key turns the page, and the ring goes out until page two is fully shown.
        Assert.Equal((2, false), (Box.uiText.page, Box.nextRing.ActiveSelf));

        ReadToTheEnd();
        Assert.Equal((RequestLockPatternID.SEARCH, false), (Input.GetLockPattern(), Panels.IsActive(RegisteredUIID.TEXT_BOX)));
    }

    [Fact]
    public void Steps_shorter_than_a_frame_still_add_up_to_the_language_speed()
    {
        Box.intervalForCharacterDisplay = 0.01f;
        Say([new string('a', 100)]);

        // A step of 0.01 seconds is shorter than a tick of 1/60. The 100 characters must take 1
        // second divided by the language's speed; one character per tick would need about 1.67.
        AssertTakes(OpeningWait + 100 * 0.01f / Texts.GetSpeed(), () => Box.nextRing.ActiveSelf);
    }

    [Fact]
    public void Auto_mode_ignores_keys_gives_each_page_its_time_and_reuses_the_last()
    {
        Box.intervalForCharacterDisplay = 1;
        // The first talk gets 2 seconds for each of its pages, "second" gets 1, and "third" has no
        // entry and takes the last one again.
        Say([TwoPages, "second", "third"], [2, 1]);
        TickSeconds(1);
        // Must have no effect: page one still has 1 of its 2 seconds left, as the next timing
        // shows.
        PressAnyKey();
        Assert.True(Panels.IsActive(RegisteredUIID.TEXT_AUTOLABEL));

        AssertTakes(1, () => Box.uiText.page == 2);
        AssertTakes(2, () => Box.currentText == "second");
        AssertTakes(1, () => Box.currentText == "third");
        AssertTakes(1, () => IsDone);
    }

    /// <summary>
    /// noLog keeps a spoken line out of the log but not a skipped one, whereas deleteLogMode keeps
    /// out both.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, true, false)]
    public void What_reaches_the_log(bool isSkipped, bool noLog, bool deleteLogMode, bool isLogged)
    {
        var skipped = Rows.First(row => row.English == Entity_Text.EmptyCell);
        var id = isSkipped ? skipped.Key : Line;
        Box.deleteLogMode = deleteLogMode;
        Run(Box.TalkWithOption([id], noLog, false, RequestLockPatternID.TEXTBOX, null, false));
        TickSeconds(1);
        // A row with the empty cell mark ends without a key, while an ordinary line still waits
        // for its reader.
        Assert.Equal(isSkipped, IsDone);

        ReadToTheEnd();
        Assert.Equal(isLogged, LogPocket.Instance.GetLogs().Contains(id));
    }

    [Fact]
    public void A_speaker_shows_his_face_and_is_heard_in_every_language()
    {
        // A text of more than 20 characters keeps the voice going long enough to be measured.
        var row = Rows.First(each => each.Icon == "195" && each.English.Length > 20);
        var samples = new float[2 * AudioSystem.SampleRate / Time.TicksPerSecond];
        foreach (var language in Texts.fontInfos)
        {
            Texts.ChangeLanguage(language, false);
            NotificationPost.Instance.Clear();
            // Reads away two seconds of sound, so that what is left from the previous language
            // cannot count as this one's voice.
            for (var i = 0; i < 2 * Time.TicksPerSecond; i++)
                World.System<AudioSystem>().Read(samples);

            Run(Box.Talk([row.Key]));
            var loudest = 0f;
            TickUntil(() =>
            {
                World.System<AudioSystem>().Read(samples);
                loudest = MathF.Max(loudest, samples.Max());
                return Box.nextRing.ActiveSelf;
            });
            Assert.True(loudest > 0.01f, $"{language.name} is silent");
            Assert.Equal("faces/printer", Box.uiIcon.sprite?.Name);
            ReadToTheEnd();
        }
    }

    [Fact]
    public void The_broken_box_shows_a_whole_text_in_red_on_one_page()
    {
        Box.Break();
        Say([TwoPages]);
        TickSeconds(1);
        // The text goes whole into bugText and uiText stays empty. With no second page, a single
        // key ends the talk.
        Assert.Equal((TwoPages, "", new Color(1, 0, 0.2f)), (Box.bugText.text, Box.uiText.text, Box.bugText.color));
        Assert.False(Box.bugText.Overflows);

        PressAnyKey();
        Tick();
        Assert.True(IsDone);
    }

    [Fact]
    public void A_talk_that_follows_another_at_once_is_seen_and_a_tap_anywhere_reads_on()
    {
        // An empty talk ends on its own, and the next starts while the box may still be closing.
        // That closing must not fade or hide the new text.
        Say([]);
        TickUntil(() => IsDone);
        Say(["again"]);
        TickSeconds(1);
        Assert.Equal((1, 0.94f), (Find<CanvasGroup>("TextBox").alpha, Box.talkTextBack.Alpha));

        InputHub.Current.TouchScreen.Press(0, new Vector2(100, 100));
        InputHub.Current.TouchScreen.Lift(0, new Vector2(100, 100));
        TickUntil(() => IsDone, limit: 5);
    }

    /// <summary>
    /// Without times the reader turns the pages by key; with times the box runs in auto mode.
    /// </summary>
    private void Say(string[] texts, float[]? times = null) =>
        Run(Box.TalkWithOption(texts, false, true, RequestLockPatternID.TEXTBOX, times, false));

    /// <summary>
    /// Asks for a key on every check, which alternately finishes a page and turns it until the talk
    /// is done.
    /// </summary>
    private void ReadToTheEnd() => TickUntil(() =>
    {
        Input.Request(InputRequestID.ANYKEY);
        return IsDone;
    });
}
