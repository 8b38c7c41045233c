/*
 * Checks the sound effect player's one-shots, keyed loops and voice, and the component that plays
 * sounds for animations. Tests call the player and then look at its sources, the pad's motors or a
 * recording.
 */
namespace Quillpine.Tests;

public sealed class SoundEffectTests : InterfaceTest
{
    private static SEPlayer Effects => SEPlayer.Instance;

    /// <summary>
    /// Listed in source order, so the result also shows which source a new loop has taken.
    /// </summary>
    private static IEnumerable<string> Loops => Effects.SceneObject.GetComponentsInChildren<AudioSource>()
        .Where(source => source is { loop: true, IsPlaying: true }).Select(source => $"{source.clip!.Name} {source.volume}");

    [Theory]
    [InlineData("find", true, true, true)]
    [InlineData("find", false, true, false)]
    [InlineData("no_such_sound", true, false, false)]
    public void A_listed_sound_plays_and_rumbles_if_asked(string name, bool isVib, bool isHeard, bool isFelt)
    {
        var pad = new Pad("Pad");
        InputHub.Current.Connect(pad);
        pad.Set(PadElement.North, true);
        Tick(2);

        Effects.PlayOneShot(name, 1, isVib);

        // Read straight after the call, before the recording lets time pass in which a rumble
        // could end.
        Assert.Equal(isFelt, pad.Motors[0] > 0);
        Assert.Equal(isHeard, Recording.Of(0.2f).Peak > 0.01f);
    }

    [Fact]
    public void Four_loops_play_at_once_and_answer_to_their_keys()
    {
        Effects.PlayLoop("drizzle", Effects.commonSEPlayList.GetClip("rain"), 1);
        // With drizzle, which plays the rain clip under its own key, this asks for five loops;
        // gale comes last and finds no free source. Stopping rain frees the second one, which the
        // later gale takes.
        foreach (var name in new[] { "rain", "wind", "hum", "gale" })
            Effects.PlayLoop(name, 1);
        Effects.ChangeVolume("drizzle", 0.5f);
        Effects.StopLoop("rain");
        Assert.Equal(["rain 0.5", "wind 1", "hum 1"], Loops);

        Effects.PlayLoop("gale", 1);
        Assert.Equal(["rain 0.5", "gale 1", "wind 1", "hum 1"], Loops);
    }

    [Fact]
    public void A_glide_of_the_voice_runs_to_its_end_unless_it_is_reset()
    {
        Effects.PitchDown(0.5f, 1);
        TickSeconds(0.2f);
        Effects.PitchUp(0.1f, 1);
        TickSeconds(0.5f);
        // The first glide ends a quarter below its base of 1; the PitchUp made 0.2 seconds in is
        // ignored. After ResetPitch the next one does run, from 1.5 to 1.75.
        Assert.Equal(0.75f, Effects.voiceSEPlayer.pitch);

        Effects.PitchDown(5, 1);
        Effects.ResetPitch(1.5f);
        Effects.PitchUp(0.1f, 1.5f);
        TickSeconds(0.5f);
        Assert.Equal(1.75f, Effects.voiceSEPlayer.pitch);
    }

    [Fact]
    public void A_looping_voice_finishes_its_pass_when_it_is_ended()
    {
        Effects.PlayLoopVoice("voice_printer", 1, 1);
        var pass = Effects.voiceSEPlayer.clip!.Length;
        TickSeconds(pass * 1.5f);
        // One and a half passes have played, so half a pass is left to finish.
        Effects.EndVoice();
        AssertTakes(pass / 2, () => !Effects.IsPlayingLoopVoice());
    }

    [Fact]
    public void An_animation_plays_from_its_own_list_unless_it_is_told_not_to()
    {
        Spawn("- {template: sound/source, components: [NCAnimationSoundMonoBehaviour: {source: ., playList: ., volume: 0.5}]}");
        var (sounds, source) = (Find<NCAnimationSoundMonoBehaviour>("Sound"), Find<AudioSource>("Sound"));

        sounds.PlayStageSE("crow_caw");
        sounds.PlayStageSE("no_such_sound");
        sounds.ignore = true;
        sounds.PlayStageSE("wings");

        // Neither the unknown name nor the call made while ignore was set has disturbed the first
        // sound.
        Assert.Equal(("crow_caw", 0.5f, true), (source.clip?.Name, source.volume, source.IsPlaying));
    }
}
