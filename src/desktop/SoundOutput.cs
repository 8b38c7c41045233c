using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillpine.Engine.Audio;

namespace Quillpine.Desktop;

/// <summary>
/// Supplies the sound device from the mixer, on the device's own thread, whenever it asks: however long a frame of the game takes,
/// the sound goes on. Without a device the game runs silently.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    /// <summary>The most that one helping to the device holds; it asks for more in turn.</summary>
    private const int HelpingFrames = 2048;

    private readonly float[] samples = new float[HelpingFrames * Channels];
    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private volatile AudioSystem? mix;

    // The device's thread is the platform's own and inherits no log; it takes the one of the game that it plays.
    private volatile Action<LogLevel, string>? log;
    private bool isLogged;

    public SoundOutput()
    {
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioSystem.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(self));
        if (stream is null)
            Log.Warning($"No sound device, so the game is silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>From now on the device hears this world, or silence when there is none.</summary>
    public void Play(World? world)
    {
        // The device mixes with its stream locked, so once the lock is had no helping of the last world is still being made.
        SDL_LockAudioStream(stream);
        log = Log.Sink;
        mix = world?.System<AudioSystem>();
        SDL_UnlockAudioStream(stream);
    }

    /// <summary>Holds the device still, or lets it go on.</summary>
    public void Pause(bool paused)
    {
        if (stream is null)
            return;
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream waits for a helping that is being mixed; after it, nothing calls back.
        SDL_DestroyAudioStream(stream);
        mix = null;
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userdata, SDL_AudioStream* stream, int additional, int total)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SoundOutput output)
            output.Supply(stream, additional / sizeof(float) / Channels);
    }

    private void Supply(SDL_AudioStream* stream, int frames)
    {
        if (!isLogged && log is { } sink)
            (Log.Sink, isLogged) = (sink, true);
        while (frames > 0)
        {
            var helping = samples.AsSpan(0, Math.Min(frames, HelpingFrames) * Channels);
            try
            {
                if (mix is { } audio)
                    audio.Read(helping);
                else
                    helping.Clear();
            }
            catch (Exception exception)
            {
                // Nothing may be thrown back into the device's thread; the rest of the game goes on without its sound.
                Log.Exception(exception, "the sound device");
                mix = null;
                helping.Clear();
            }
            fixed (float* first = helping)
                SDL_PutAudioStreamData(stream, (nint)first, helping.Length * sizeof(float));
            frames -= helping.Length / Channels;
        }
    }
}
