/*
 * Checks that layered music loops, cross-fades, pauses and stops without audible faults or
 * leftover sources. Each test starts a piece through the Play helper or the player itself, lets
 * time pass by ticking or recording, then judges the recorded sound or the state of the sources in
 * Loaded. A piece here has four stems, one source each, so four loaded sources mean that a single
 * pass of a single piece is left.
 */
namespace Quillpine.Tests;

public sealed class MusicTests : WorldTest
{
    /// <summary>
    /// One factor per stem, in source order: only the third is heard, so recordings can be compared
    /// without the other stems.
    /// </summary>
    private static readonly float[] PadOnly = [0, 0, 1, 0];

    public MusicTests()
    {
        Spawn("[include: launch/systems/00-framework, include: launch/systems/10-sound]");
        Tick(2);
    }

    private static SyncBGMPlayer Music => SyncBGMPlayer.Instance;
    /// <summary>
    /// Searched afresh at each use; a source drops out once its clip is released, which is how the
    /// tests see that a fade has cleaned up.
    /// </summary>
    private static List<AudioSource> Loaded => Music.SceneObject.GetComponentsInChildren<AudioSource>().FindAll(each => each.clip != null);

    [Fact]
    public void A_loop_turns_without_a_click_a_gap_or_a_lost_beat()
    {
        Play("Title", 0, PadOnly);
        var length = Music.currentSetting!.loopPoint - Music.currentSetting.introPoint;
        var heard = Recording.Of(length + 8);

        var (before, seam) = (heard.Cut(10, 20), heard.Cut(length - 1, 5));
        Assert.InRange(seam.Sharpness, 0, before.Sharpness * 1.5f);
        Assert.InRange(heard.Cut(length, 0.3f).Level, before.Level / 3, 1);

        // The two cuts lie one loop length apart and so cover the same stretch of music; a lost
        // beat would leave a large difference.
        var (first, second) = (heard.Cut(5, 2), heard.Cut(5.0 + length, 2));
        Assert.InRange(first.Minus(second).Level, 0, first.Level / 5);
        Assert.Equal(4, Loaded.Count);
        Assert.Single(Loaded.Select(source => source.Time).Distinct());
    }

    [Fact]
    public void A_loop_that_turns_during_a_stall_goes_on_from_where_the_sound_is()
    {
        Play("Title", 0, PadOnly);
        var piece = Music.currentSetting!;
        // Only the first source is moved, yet all four are checked at the end, so the other stems
        // have to follow it.
        Loaded[0].Time = piece.loopPoint - 1;
        Recording.Of(0.5f);
        var before = Loaded[0].Time;

        // The device plays on for a second and a half while no tick runs.
        var samples = new float[AudioSystem.FramesPerTick * AudioSystem.Channels];
        for (var tick = 0; tick < 1.5f * Time.TicksPerSecond; tick++)
            World.System<AudioSystem>().Read(samples);
        var after = Recording.Of(4);

        // Once the last pass has faded out, the new one is where the old one would be, had it looped.
        Assert.Equal(4, Loaded.Count);
        // The position was about half a second before the loop point; 1.5 seconds of stall and 4
        // of recording add 5.5, and taking off one loop length gives about introPoint + 5.
        Assert.All(Loaded, source => Assert.Equal(before + 5.5f - (piece.loopPoint - piece.introPoint), source.Time, 0.02f));
        Assert.InRange(after.Cut(0, 1).Level, after.Cut(2, 1).Level / 2, 1);
    }

    [Fact]
    public void Quick_changes_of_piece_cross_fade_smoothly_and_leave_no_source_behind()
    {
        Play("Title", 0, PadOnly, startPoint: 10);
        var steady = Recording.Of(3).Cut(1, 2);
        string[] next = ["Apartment", "Alley", "SchoolRoad"];

        var changing = Recording.Of(3, tick =>
        {
            // Pieces start at ticks 0, 20 and 40; at tick 60 the index would be 3, which the
            // second condition keeps out.
            if (tick % 20 == 0 && tick / 20 < next.Length)
                Play(next[tick / 20], 1, PadOnly, startPoint: 7);
        });

        Assert.InRange(changing.Sharpness, 0, steady.Sharpness * 2);
        Assert.True(Music.isPlaying("SchoolRoad"));
        Assert.Equal(4, Loaded.Count);
    }

    [Fact]
    public void A_stem_that_has_strayed_is_brought_back_in_step()
    {
        Play("Title", 0, null);
        TickSeconds(1);
        // The others stand at 1 second; left alone, this stem would reach 4.6 instead of 5.1.
        Loaded[2].Time = 0.5f;
        TickSeconds(4.1f);
        Assert.All(Loaded, source => Assert.Equal(5.1f, source.Time, 0.001f));
    }

    [Fact]
    public void Stems_without_a_factor_are_silent_and_stay_so_over_the_loop()
    {
        Music.Play("Title", 0.5f, 0, Ease.Linear, Ease.Linear, 50, null);
        Tick();
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], Loaded.Select(source => source.volume));

        // Two factors for four stems: the missing ones count as 0, and the volumes end at the
        // factors themselves, not scaled by the 0.5 given to Play.
        Music.FadeChange([1, 0.25f], 0.5f, Ease.Linear);
        TickSeconds(10);
        Assert.Equal([1, 0.25f, 0, 0], Loaded.Select(source => source.volume));
        // Ten seconds on from 50 would read 60 without a loop, so a time of 6 to 7 proves that it
        // turned.
        Assert.InRange(Loaded[0].Time, 6, 7);
    }

    [Fact]
    public void Stopping_everything_in_a_cross_fade_releases_every_clip()
    {
        Play("Title", 0, null);
        Play("Alley", 2, null, startPoint: 4);
        TickSeconds(1);

        // StopAll returns the place of the current piece, 4 + 1 = 5, not that of the one fading
        // out. The piece stops counting as playing at once, though its clips stay until the half
        // second fade ends.
        Assert.Equal(5, Music.StopAll(0.5f, Ease.Linear), 0.001f);
        Assert.False(Music.isPlaying("Alley"));
        TickSeconds(0.6f);
        Assert.Empty(Loaded);
        Assert.Equal(0, Music.StopAll(0.5f, Ease.Linear));
    }

    [Fact]
    public void A_scene_that_names_the_current_piece_only_rebalances_it()
    {
        Play("Alley", 0, null, startPoint: 20);
        Spawn("- {template: sound/music, with: {piece: Alley, volumes: [0, 1, 1, 0]}}");
        TickSeconds(2);
        Assert.Equal([0, 1, 1, 0], Loaded.Select(source => source.volume));
        // 20 + 2 seconds: the piece ran on, where a restart would have lost its place.
        Assert.Equal(22, Loaded[0].Time, 0.001f);
    }

    [Fact]
    public void Going_to_the_background_holds_the_place_even_just_before_the_loop()
    {
        Play("Title", 0, PadOnly, startPoint: 53.1f);
        World.SetPaused(true);
        TickSeconds(2);
        Assert.Empty(Loaded);

        World.SetPaused(false);
        Assert.Equal(53.1f, Loaded[0].Time, 0.001f);
    }

    [Fact]
    public void A_song_that_has_ended_does_not_start_again_on_coming_back()
    {
        Play("Ending", 0, null, startPoint: 62);
        // Runs the song past its end before the pause, so that resuming has nothing to take up.
        TickSeconds(2);
        World.SetPaused(true);
        World.SetPaused(false);
        Assert.False(Music.isPlaying("Ending"));
    }

    private static void Play(string piece, float fade, float[]? volumes, float startPoint = 0) =>
        Music.Play(piece, 1, fade, Ease.InSine, Ease.InSine, startPoint, volumes);
}
