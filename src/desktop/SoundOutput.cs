using Quillpine.Engine.Audio;

namespace Quillpine.Desktop;

/// <summary>Keeps the sound device supplied from the mixer. Without a device the game runs silently.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    /// <summary>How far ahead of the speakers the mixer runs: enough for a late frame, too little to notice.</summary>
    public const int LeadMilliseconds = 70;

    /// <summary>The lead that carries the music across a scene load.</summary>
    public const int LoadLeadMilliseconds = 400;

    private readonly float[] samples = new float[SamplesIn(LoadLeadMilliseconds)];
    private readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioSystem.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            Log.Warning($"No sound device, so the game is silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void TopUp(World world) => Fill(world, LeadMilliseconds);

    public void StockUp(World world) => Fill(world, LoadLeadMilliseconds);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    private static int SamplesIn(int milliseconds) => AudioSystem.SampleRate * milliseconds / 1000 * Channels;

    private void Fill(World world, int milliseconds)
    {
        if (stream is null)
            return;
        var missing = (SamplesIn(milliseconds) - (SDL_GetAudioStreamQueued(stream) / sizeof(float))) / Channels * Channels;
        if (missing <= 0)
            return;

        world.System<AudioSystem>().Read(samples.AsSpan(0, missing));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }
}
