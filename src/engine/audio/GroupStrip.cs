/*
 * Shapes one group's summed voices in place, a block at a time. SoundDesk calls Set when it
 * carries out a group's command and Process once for each block it mixes, so new knobs are heard
 * from the next block on. The reverb, the filters, the cut-off and the gain all carry over between
 * blocks, so blocks must come in order.
 */
using System.Runtime.InteropServices;
using NAudio.Dsp;
using NAudio.Effects;

namespace Quillpine.Engine.Audio;

/// <summary>What a mixer group does to its block on the mix's side: reverb, then low-pass, then volume. Each world has its own.</summary>
internal sealed class GroupStrip(AudioMixerGroup group)
{
    private const float MutedDecibels = -80;
    private const float WettestMix = 0.5f;
    private const float ButterworthQ = 0.707f;

    /// <summary>The share of the way, in octaves, that the cut-off glides in one block: a jump would thump.</summary>
    private const float CutOffGlide = 0.08f;

    private readonly BiQuadFilter left = NewFilter(), right = NewFilter();
    private ReverbEffect? reverb;
    private float cutOff = AudioMixerGroup.OpenCutOff;
    /// <summary>
    /// Null until the first block, which therefore starts at its target volume instead of fading
    /// in.
    /// </summary>
    private float? gain;
    private (float Volume, float LowPass, float Room) knobs = (0, AudioMixerGroup.OpenCutOff, AudioMixerGroup.NoRoom);

    public AudioMixerGroup Group => group;

    /// <summary>
    /// A group's command carries its cut-off in Pitch and its room in Place.
    /// </summary>
    public void Set(in Command command) => knobs = (command.Volume, command.Pitch, (float)command.Place);

    public void Process(Span<Vector2> block)
    {
        Reverberate(block, knobs.Room);
        if (group.HasLowPass)
            Muffle(block, knobs.LowPass);
        Amplify(block, knobs.Volume);
    }

    private static BiQuadFilter NewFilter() =>
        BiQuadFilter.LowPassFilter(AudioSystem.SampleRate, AudioMixerGroup.OpenCutOff, ButterworthQ);

    private void Reverberate(Span<Vector2> block, float room)
    {
        // Cubed, so halfway from NoRoom to 0 gives 0.5 * 0.125 = 0.0625 of wet sound.
        var wet = WettestMix * MathF.Pow(Maths.InverseLerp(AudioMixerGroup.NoRoom, 0, room), 3);
        if (reverb is null)
        {
            // No reverb is made until some room is wanted; once made, it runs on every block, even
            // at a mix of zero.
            if (wet == 0)
                return;
            reverb = new ReverbEffect { RoomSize = 0.8f, Mix = 0 };
            reverb.Configure(AudioSystem.Format);
        }
        reverb.Mix = wet;
        reverb.Process(MemoryMarshal.Cast<Vector2, float>(block));
    }

    private void Muffle(Span<Vector2> block, float target)
    {
        if (Math.Abs(target - cutOff) > 1)
        {
            // From 8000 towards 1000 is three octaves down, so the first block moves 0.24 of an
            // octave, to about 6774. The ratio needs a target above zero.
            cutOff *= MathF.Pow(target / cutOff, CutOffGlide);
            left.UpdateLowPassFilter(AudioSystem.SampleRate, cutOff, ButterworthQ);
            right.UpdateLowPassFilter(AudioSystem.SampleRate, cutOff, ButterworthQ);
        }
        foreach (ref var frame in block)
            frame = new Vector2(left.Transform(frame.X), right.Transform(frame.Y));
    }

    private void Amplify(Span<Vector2> block, float decibels)
    {
        // -20 decibels gives 0.1; at -80 or below the gain is exactly 0.
        var target = decibels <= MutedDecibels ? 0 : MathF.Pow(10, decibels / 20);
        var level = gain ?? target;
        foreach (ref var frame in block)
            frame *= level += (target - level) * Voice.Smoothing;
        // The glide only ever nears its target, so the last sliver is jumped.
        gain = Math.Abs(target - level) < Voice.Inaudible ? target : level;
    }
}
