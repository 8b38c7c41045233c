using Quillpine.Engine.Audio;

namespace Quillpine.Tests;

public sealed class ResamplerTests
{
    private const int OutputRate = AudioSystem.SampleRate;

    /// <summary>
    /// A tone in a clip of some rate, played at some pitch: the tone arrives whole unless it is pitched past the output's top, and its
    /// images and aliases, which reading between the frames in straight lines leaves at about -20 dB, stay far below.
    /// </summary>
    [Theory]
    [InlineData(22050, 1.0, 8000, 14050, true)]
    [InlineData(22050, 1.0, 4000, 18050, true)]
    [InlineData(22050, 1.1, 8000, 15455, true)]
    [InlineData(44100, 0.7, 12000, 21630, true)]
    [InlineData(44100, 1.5, 18000, 17100, false)]
    public void A_tone_comes_through_without_its_images(int clipRate, double pitch, double tone, double image, bool isHeard)
    {
        var clip = new Tone(clipRate, tone);
        var step = pitch * clipRate / OutputRate;
        var heard = new float[OutputRate / 2];
        for (var i = 0; i < heard.Length; i++)
            heard[i] = Resampler.Read(clip, 1000 + (i * step), step).X;

        if (isHeard)
            Assert.InRange(Level(heard, tone * pitch), 0.98, 1.02);
        Assert.InRange(Level(heard, image), 0, 1e-3);
    }

    [Fact]
    public void A_voice_that_falls_on_the_frames_reads_them_as_they_stand()
    {
        var clip = new Tone(OutputRate, 1000);
        foreach (var frame in (int[])[0, 1, 500, 4095])
            Assert.Equal(clip[frame], Resampler.Read(clip, frame, 1));
    }

    /// <summary>The amplitude of one frequency in the samples, from a windowed single-bin transform.</summary>
    private static double Level(float[] samples, double frequency)
    {
        var (real, imaginary, windows) = (0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var window = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / samples.Length));
            var angle = 2 * Math.PI * frequency * i / OutputRate;
            real += samples[i] * window * Math.Cos(angle);
            imaginary += samples[i] * window * Math.Sin(angle);
            windows += window;
        }
        return 2 * Math.Sqrt((real * real) + (imaginary * imaginary)) / windows;
    }

    private sealed class Tone(int rate, double frequency) : IFrames
    {
        public int FrameCount => rate * 2;

        public Vector2 this[int frame] => new((float)Math.Sin(2 * Math.PI * frequency * frame / rate));
    }
}
