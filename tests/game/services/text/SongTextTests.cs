/*
 * Checks how lyrics are broken into lines and how timelines show them. The song tests use Start to
 * spawn a song and play its timeline, then follow the two labels of LylicsText tick by tick, while
 * the other two tests build a small Sample object of their own.
 */
namespace Quillpine.Tests;

public sealed class SongTextTests : InterfaceTest
{
    private static LylicsText Lyrics => Find<LylicsText>("Lyrics");

    /// <summary>
    /// Five full-width characters of size 10 take 50 of the 52 units. A sixth that is a full stop
    /// may still hang on the line, whereas a closing bracket takes the character before it down to
    /// the next line. An opening bracket may not end a line, and colour tags take up no room.
    /// </summary>
    [Theory]
    [InlineData("あいうえ「おか」", "あいうえ|「おか」")]
    [InlineData("あいうえお」か", "あいうえ|お」か")]
    [InlineData("あいう「お」", "あいう|「お」")]
    [InlineData("あいうえお。か", "あいうえお。|か")]
    [InlineData("あいうえお！！か", "あいうえお！|！か")]
    [InlineData("the first tram home", "the first|tram home")]
    [InlineData("one,two,three", "one,two,|three")]
    [InlineData("a b\r\nあいうえお」", "a b|あいうえ|お」")]
    [InlineData("あいうえお<color=#f8b552>かき</color>", "あいうえお|<color=#f8b552>かき</color>")]
    public void Lines_break_by_the_rules_of_punctuation(string text, string expected)
    {
        Spawn("""
            - name: Sample
              components: [RectTransform: {size: [52, 40]}, Label: {fontSize: 10, rightMargin: 10}, TextControllScript]
            """);
        var script = Find<TextControllScript>("Sample");
        script.intext = text;
        script.ReSetText();
        Assert.Equal(expected, Find<Label>("Sample").text.ReplaceLineEndings("|"));
    }

    [Fact]
    public void The_two_songs_show_every_line_of_the_lyrics_once_while_they_are_sung()
    {
        var shown = new List<string>();
        foreach (var (template, piece) in new[] { ("song", "Ending"), ("credits-song", "Credits") })
        {
            var song = Start(template);
            var (a, b) = (Lyrics.labelA, Lyrics.labelB);
            for (var wasUp = (A: false, B: false); SyncBGMPlayer.Instance.isPlaying(piece); Tick())
            {
                var isUp = (A: a.Alpha == 1, B: b.Alpha == 1);
                // A line is noted only on the tick on which its label reaches full opacity, so one
                // that stays up for many ticks is listed once.
                if (isUp.A && !wasUp.A)
                    shown.Add(a.text);
                if (isUp.B && !wasUp.B)
                    shown.Add(b.text);
                wasUp = isUp;
            }
            Assert.Equal((0, 0), (a.Alpha, b.Alpha));
            // The first song has to be gone before the next round, where Lyrics is looked up
            // again.
            song.Destroy();
            Tick();
        }

        // Drops the header and empty rows; the first column holds the keys, in the order in which
        // the two songs together must show them.
        var rows = World.Content.ReadText("text/SONG.csv").Split('\n').Skip(1).Where(row => row != "");
        Assert.Equal(rows.Select(row => Texts.GetText(row.Split(',')[0])), shown);
    }

    [Fact]
    public void Japanese_gets_the_song_without_subtitles()
    {
        Texts.ChangeLanguage(Texts.fontInfos.Find(info => info.lang == LanguageDictionary.LanguageType.JAPANESE), false);
        Start("song");
        TickSeconds(8);
        Assert.True(SyncBGMPlayer.Instance.isPlaying("Ending"));
        Assert.Equal("", Lyrics.labelA.text);
    }

    [Fact]
    public void An_alpha_track_blends_with_whatever_opacity_the_label_is_given()
    {
        Spawn("""
            - name: Sample
              components:
                - Label
                - TimelinePlayer:
                    playOnAwake: true
                    tracks: [TextAlphaTrack: {binding: ., clips: [{duration: 2, easeIn: 1, template: {alpha: 0.5}}]}]
            """);
        var label = Find<Label>("Sample");
        TickSeconds(0.5f);
        // Halfway through the ease-in of one second the clip weighs 0.5: 1 * 0.5 + 0.5 * 0.5 =
        // 0.75.
        Assert.Equal(0.75f, label.Alpha, 0.01f);

        label.Alpha = 0;
        TickSeconds(0.25f);
        // At 0.75 seconds the clip weighs 0.75 over the new opacity of 0: 0 * 0.25 + 0.5 * 0.75 =
        // 0.375.
        Assert.Equal(0.375f, label.Alpha, 0.01f);
    }

    private SceneObject Start(string template)
    {
        var song = Spawn($"- template: sound/{template}")[0];
        song.GetComponent<TimelinePlayer>()!.Play();
        // The music must be playing on return, or the loop that collects lines would end before
        // its first pass.
        Tick(2);
        return song;
    }
}
