using System.Diagnostics;
using System.Runtime.InteropServices;
using NAudio.Effects;
using NAudio.Wave;

namespace Quillpine.Assets.Sound;

/// <summary>A stretch of stereo sound that grows as more is mixed into it.</summary>
internal sealed class Signal
{
    public const int Rate = 44100;

    private const string OggQuality = "2";
    private const float Silence = 2e-4f;

    private readonly List<Vector2> frames = [];

    public Span<Vector2> Frames => CollectionsMarshal.AsSpan(frames);

    public float Peak => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    public static int FrameAt(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Vector2 Panned(float pan) => new(MathF.Sqrt(1 - Math.Clamp(pan, -1, 1)), MathF.Sqrt(1 + Math.Clamp(pan, -1, 1)));

    public void Resize(int length)
    {
        var old = frames.Count;
        CollectionsMarshal.SetCount(frames, length);
        if (length > old)
            Frames[old..].Clear();
    }

    public void Add(Signal other, float at = 0, float gain = 1, float pan = 0)
    {
        var start = FrameAt(Math.Max(at, 0));
        Resize(Math.Max(frames.Count, start + other.frames.Count));
        var gains = Panned(pan) * gain;
        var target = Frames[start..];
        var source = other.Frames;
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * gains;
    }

    /// <summary>The sound played over and over, a pass every <paramref name="period"/> frames, each ringing on under the next.</summary>
    public Signal Repeated(int period, int length)
    {
        var result = new Signal();
        result.Resize(length);
        var target = result.Frames;
        for (var start = 0; start < length; start += period)
        {
            var count = Math.Min(frames.Count, length - start);
            for (var i = 0; i < count; i++)
                target[start + i] += frames[i];
        }
        return result;
    }

    /// <summary>Rounds off the peaks, so that a short knock can be made louder without its peaks growing with it.</summary>
    public void Saturate(float drive)
    {
        var peak = Peak;
        foreach (ref var frame in Frames)
            frame = new Vector2(MathF.Tanh(drive * frame.X / peak), MathF.Tanh(drive * frame.Y / peak)) * (peak / MathF.Tanh(drive));
    }

    public void Scale(float gain)
    {
        foreach (ref var frame in Frames)
            frame *= gain;
    }

    /// <summary>Scales the sound so that its loudest stretch of <paramref name="window"/> seconds has the given mean level.</summary>
    public void SetLevel(float decibels, float window)
    {
        var size = FrameAt(window);
        double energy = 0, loudest = 0;
        for (var i = 0; i < frames.Count; i++)
        {
            energy += frames[i].LengthSquared() - (i >= size ? frames[i - size].LengthSquared() : 0);
            loudest = Math.Max(loudest, energy);
        }
        Scale(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(loudest / (2 * size)));
    }

    /// <summary>Adds a room around the sound; <paramref name="amount"/> is the room's energy relative to the sound's own.</summary>
    public void Reverberate(float amount, float decaySeconds)
    {
        var room = new Signal();
        room.Add(this);
        room.Resize(frames.Count + FrameAt(decaySeconds));
        var reverb = new FdnReverbEffect { DecaySeconds = decaySeconds, Damping = 0.5f, Mix = 1 };
        reverb.Configure(WaveFormat.CreateIeeeFloatWaveFormat(Rate, 2));
        reverb.Process(MemoryMarshal.Cast<Vector2, float>(room.Frames));
        Add(room, gain: amount * MathF.Sqrt(Energy() / room.Energy()));
    }

    /// <summary>Makes a seamless loop: whatever rings on past the end is heard at the beginning.</summary>
    public void Fold(float seconds)
    {
        var length = FrameAt(seconds);
        for (var i = length; i < frames.Count; i++)
            frames[i % length] += frames[i];
        Resize(length);
    }

    public void TrimSilence() => Resize(frames.FindLastIndex(frame => frame.Length() > Silence) + 1);

    public void FadeOut(float seconds)
    {
        var tail = Frames[^Math.Min(FrameAt(seconds), frames.Count)..];
        for (var i = 0; i < tail.Length; i++)
            tail[i] *= 1 - (i + 1f) / tail.Length;
    }

    public void SaveOgg(string path, string quality = OggQuality)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var isMono = frames.All(frame => frame.X == frame.Y);
        var samples = frames.SelectMany(frame => isMono ? [frame.X] : new[] { frame.X, frame.Y })
            .Select(sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)).ToArray();

        // A fixed serial number keeps the file the same from run to run.
        var settings = $"--quiet --raw --raw-chan {(isMono ? 1 : 2)} --raw-rate {Rate} -q {quality} --serial 1";
        string[] arguments = [.. settings.Split(' '), "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}");
    }

    private float Energy() => frames.Sum(frame => frame.LengthSquared());
}
