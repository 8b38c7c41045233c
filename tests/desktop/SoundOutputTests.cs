/*
 * Plays a looping hum through SoundOutput into a temporary file, then reads the file back and
 * measures its longest silence. The world stands still during two sleeps, so sound that depended
 * on its ticks would leave gaps there. The output is disposed before the file is read.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillpine.Tests;

/// <summary>The sound output over SDL's disk device, which plays in real time into a file of 32-bit stereo samples.</summary>
public sealed class SoundOutputTests : WorldTest
{
    private const int SampleRate = 44100;

    private readonly string file = Path.GetTempFileName();

    public SoundOutputTests()
    {
        // The hints must be in place before audio starts, as SDL picks its driver then.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority("SDL_AUDIO_DISK_OUTPUT_FILE", file, SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    public override void Dispose()
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        File.Delete(file);
        base.Dispose();
    }

    [Fact]
    public void The_sound_goes_on_while_the_game_stalls()
    {
        Spawn("- {name: Hum, components: [AudioSource: {clip: hum, loop: true, playOnAwake: true}]}");
        using (var speakers = new SoundOutput())
        {
            speakers.Play(World);
            foreach (var stall in (int[])[400, 2000])
            {
                Play(seconds: 1);
                Thread.Sleep(stall);
            }
            Play(seconds: 1);
        }

        var samples = File.ReadAllBytes(file).AsSpan();
        // A Vector2 is two floats, so each one holds the left and right samples of one moment.
        var frames = MemoryMarshal.Cast<byte, Vector2>(samples).ToArray();
        // Three seconds of play and 2.4 of stalls make about 5.4, within the bounds of 4 and 7.
        Assert.InRange(frames.Length, SampleRate * 4, SampleRate * 7);

        // From the first sound to the last, not even a few milliseconds of silence.
        var heard = frames.AsSpan()[Array.FindIndex(frames, frame => frame != Vector2.Zero)..];
        heard = heard[..(heard.LastIndexOfAnyExcept(Vector2.Zero) + 1)];
        var (longest, run) = (0, 0);
        foreach (var frame in heard)
        {
            // Counts silent frames in a row; any sound sets it back to zero.
            run = frame == Vector2.Zero ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        Assert.InRange(heard.Length, SampleRate * 4, SampleRate * 7);
        // 44100 / 1000 gives 44 frames, about one millisecond.
        Assert.InRange(longest, 0, SampleRate / 1000);
    }

    /// <summary>Ticks the world in time, as the main loop does.</summary>
    private void Play(double seconds)
    {
        var clock = Stopwatch.StartNew();
        for (var tick = 0; tick < seconds * Time.TicksPerSecond; tick++)
        {
            World.Tick();
            // Measured from the start of the clock, so one oversleep does not delay the later
            // ticks; a late tick is followed by no sleep.
            var due = TimeSpan.FromSeconds((tick + 1.0) / Time.TicksPerSecond) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
        }
    }
}
