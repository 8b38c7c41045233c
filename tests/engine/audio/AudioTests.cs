/*
 * Checks the audio system by what it produces: sources are spawned from short YAML, the world is
 * ticked, and the sound is pulled either through Recording or straight from AudioSystem.Read. The
 * tests then compare play times, levels, peaks or single samples. Ticks alone move time when
 * nothing pulls sound, while a pulling device takes over that work, so each test depends on which
 * of the two it uses. Tests that compare two hearings call Restart between them.
 */
using Quillpine.Engine.Audio;

namespace Quillpine.Tests;

public sealed class AudioTests : WorldTest
{
    /// <summary>
    /// The ceiling for decoded samples. Raised by 2 dB, the setting used for the pile of sounds,
    /// 0.79 comes to about 0.995, still below 1.
    /// </summary>
    private const float FullScaleAtHighestVolume = 0.79f;

    private AudioMixer Mixer => AudioMixer.Of(World.Content);

    [Fact]
    public void Unheard_time_follows_the_ticks_and_decodes_nothing()
    {
        var once = Source("clip: enter, pitch: 0.5");
        var looping = Source("clip: hum, loop: true");

        TickSeconds(0.5f);
        Assert.Equal(0.25f, once.Time, 0.001f);
        // Half a second has been played already, so one more full length brings the loop round to
        // 0.5 again, while the other source has run out.
        TickSeconds(looping.clip!.Length);

        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));
        Assert.Equal(0.5f, looping.Time, 0.001f);
        Assert.Null(once.clip!.Decoded);
    }

    [Fact]
    public void While_a_device_pulls_the_ticks_add_no_time_of_their_own()
    {
        var source = Source("clip: rain");
        // Gets the device pulling before the start time is taken. If ticks and device both moved
        // the source, the next second would count for about two.
        Recording.Of(0.1f);
        var start = source.Time;
        Recording.Of(1);
        Assert.Equal(1, source.Time - start, 0.001f);
    }

    [Fact]
    public void Stopping_seeking_looping_and_turning_knobs_make_no_click()
    {
        var source = Source("clip: hum, loop: true, pitch: 1.1");
        var steady = Recording.Of(2).Cut(0.5, 1);
        Action[] changes =
        [
            () => source.Time = 1.2345f, () => source.volume = 0.1f, () => source.volume = 1, () => Mixer.SetFloat("StageSEVolume", -80),
            () => Mixer.ClearFloat("StageSEVolume"), () => Mixer.SetFloat("StageSE_LowPass", 400),
            () => Mixer.ClearFloat("StageSE_LowPass"), () => source.Time = source.clip!.Length - 0.1f, () => source.SceneObject.Destroy(),
        ];

        // A change falls on ticks 16, 33, 50 and so on, 17 apart. Other ticks give index -1, and
        // those after the ninth change an index past the end; both yield null and do nothing. The
        // last change, the destroy, comes at tick 152, about 2.5 seconds in.
        var changing = Recording.Of(4, tick => changes.ElementAtOrDefault(tick % 17 == 16 ? tick / 17 : -1)?.Invoke());

        // The stretch covers all nine changes, and a jump between samples must stay small beside
        // the steady sound's peak. The later cut, from 3.5 seconds, must be silent because the
        // source is gone.
        Assert.InRange(changing.Cut(0.1, 3).Sharpness, 0, steady.Peak / 20);
        Assert.InRange(changing.Cut(3.5, 0.4f).Peak, 0, 1e-6f);
    }

    /// <summary>
    /// Levels are ratios to the unchanged sound: -20 dB is a factor of 0.1, -80 must give exact
    /// silence, and the music's volume must leave this effect as it was.
    /// </summary>
    [Theory]
    [InlineData("StageSEVolume", -20, 0.099f, 0.101f)]
    [InlineData("StageSEVolume", -80, 0, 0)]
    [InlineData("StageSE_LowPass", 400, 0.1f, 0.6f)]
    [InlineData("BGMVolume", -80, 0.999f, 1.001f)]
    public void A_parameter_changes_its_own_group_only(string parameter, float value, float least, float most)
    {
        var source = Source("clip: rain");
        var plain = Recording.Of(1).Cut(0.5, 0.5f).Level;

        Assert.True(Mixer.SetFloat(parameter, value));
        source.Play();
        Assert.InRange(Recording.Of(1).Cut(0.5, 0.5f).Level / plain, least, most);
    }

    [Fact]
    public void A_room_rings_on_after_the_sound()
    {
        var source = Source("clip: step_left");
        // Without reverb the step is over by 0.4 seconds, so whatever is heard there afterwards is
        // the room's tail.
        Assert.InRange(Recording.Of(1).Cut(0.4, 0.2f).Peak, 0, 1e-6f);

        Mixer.SetFloat("StageSE_ReverbRoomSize", -2000);
        Recording.Of(0.1f);
        source.Play();
        Assert.InRange(Recording.Of(1).Cut(0.4, 0.2f).Peak, 1e-3f, 0.1f);
    }

    [Fact]
    public void A_pile_of_sounds_neither_clips_nor_cuts_off_what_matters_more()
    {
        var music = Source("clip: music/Title/melody, priority: 10");
        // This source has no clip of its own and only carries the one-shots. Its priority number
        // is larger than the music's, and the smaller number is the one that must survive the
        // crowd.
        var effects = Source("priority: 128");
        Mixer.SetFloat("StageSEVolume", 2);
        for (var i = 0; i < 200; i++)
            effects.PlayOneShot(World.Content.Load<AudioClip>("volta_smash"));

        // The lower bound shows that the pile is really loud, so a peak within 1 is not just the
        // result of sounds being dropped.
        Assert.InRange(Recording.Of(1).Peak, 0.5f, 1);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Every_clip_decodes_with_headroom_and_a_seek_finds_the_same_samples_as_playing_through()
    {
        string[] stems = [.. World.Content.Names("music", ".ogg").Select(name => "music/" + name)];
        var clips = World.Content.Names("sounds", ".ogg").Concat(stems).Select(World.Content.Load<AudioClip>).ToList();
        Parallel.ForEach(clips, clip =>
        {
            // Pool and readers are made anew for each clip, so the parallel runs share no decoding
            // state.
            var decoders = new DecoderPool();
            ClipReader through = new(clip, decoders), seeking = new(clip, decoders);
            var whole = new Vector2[clip.FrameCount];
            for (var i = 0; i < whole.Length; i++)
                whole[i] = through[i];
            through.Close();
            // The lower bound catches a clip that decodes to near silence.
            Assert.InRange(whole.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))), 0.01f, FullScaleAtHighestVolume);

            var random = new Random(1);
            // The order matters: it jumps forwards, to near the end, back to 1, about at random,
            // and last to 0. The fixed seed repeats the same frames on each run.
            int[] frames = [440, whole.Length - 100, 1, .. Enumerable.Range(0, 10).Select(_ => random.Next(whole.Length)), 0];
            foreach (var frame in frames)
                Assert.True(Vector2.Distance(whole[frame], seeking[frame]) < 1e-5f, $"{clip.Name} at {frame} of {whole.Length}");
        });
    }

    [Fact]
    public void What_is_heard_does_not_depend_on_how_the_device_asks_for_it()
    {
        // Plays the same 90 ticks of changes and returns all samples heard. The helpings say how
        // many frames the device asks for after each tick, and may include zero.
        float[] Hear(Func<int, int[]> helpings)
        {
            Restart();
            // The filter is cleared at both ends, so the 800 set at tick 30 cannot colour the next
            // hearing.
            Mixer.ClearFloat("StageSE_LowPass");
            var source = Source("clip: hum, loop: true, pitch: 1.1");
            var heard = new List<float>();
            for (var tick = 0; tick < 90; tick++)
            {
                Action? change = tick switch
                {
                    20 => () => source.volume = 0.3f,
                    30 => () => Mixer.SetFloat("StageSE_LowPass", 800),
                    45 => () => source.PlayOneShot(World.Content.Load<AudioClip>("volta_smash")),
                    60 => () => source.Time = 0.25f,
                    _ => null,
                };
                change?.Invoke();
                World.Tick();
                foreach (var frames in helpings(tick))
                {
                    var samples = new float[frames * AudioSystem.Channels];
                    World.System<AudioSystem>().Read(samples);
                    heard.AddRange(samples);
                }
            }
            Mixer.ClearFloat("StageSE_LowPass");
            return [.. heard];
        }

        var even = Hear(_ => [AudioSystem.FramesPerTick]);
        // The three requests add up to one tick's frames: at tick 5 they are 5, 300 and the rest
        // less 305.
        Assert.Equal(even, Hear(tick => [tick % 7, 300, AudioSystem.FramesPerTick - 300 - (tick % 7)]));
        // Here the device lags. An even tick yields 135 frames and the odd one the remainder of
        // both, so a change made at tick 45 must still sound at its own tick's frame. Ninety ticks
        // are 45 whole pairs, which keeps the lengths equal.
        Assert.Equal(even, Hear(tick => tick % 2 == 0 ? [0, 135] : [(2 * AudioSystem.FramesPerTick) - 135]));
    }

    [Fact]
    public void A_stem_held_silent_decodes_nothing_and_comes_in_where_it_would_have_been()
    {
        Source("clip: music/Title/keys");
        var always = Recording.Of(2).Cut(1.5, 0.5f).Samples;

        Restart();
        var held = Source("clip: music/Title/keys, volume: 0");
        var samples = new float[AudioSystem.FramesPerTick * AudioSystem.Channels];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var tick = 0; tick < Time.TicksPerSecond; tick++)
        {
            World.Tick();
            World.System<AudioSystem>().Read(samples);
        }
        // Allows 64 bytes a tick on average, too little for decoding into new buffers.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * Time.TicksPerSecond);

        held.volume = 1;
        // One silent second plus the cut at 0.5 gives 1.5 to 2 seconds, the same stretch as the
        // first hearing. The half second before it lets the volume change settle.
        var late = Recording.Of(1).Cut(0.5, 0.5f).Samples;
        Assert.Equal(always.Length, late.Length);
        Assert.All(always.Zip(late), pair => Assert.Equal(pair.First, pair.Second, 1e-6f));
    }

    /// <summary>
    /// The fields are spliced into a YAML flow mapping, so they are written as comma-separated
    /// pairs.
    /// </summary>
    private AudioSource Source(string fields) =>
        Spawn($"- {{name: Source, components: [AudioSource: {{playOnAwake: true, {fields}}}]}}")[0].GetComponent<AudioSource>()!;
}
