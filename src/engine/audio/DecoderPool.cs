namespace Quillpine.Engine.Audio;

/// <summary>
/// Decoders that are not in use. Setting one up takes milliseconds and most of a megabyte, and files that were encoded alike can share it.
/// The files last heard are kept too, read into packets: a loop's turn or a stem brought back in step starts them again at once.
/// </summary>
internal sealed class DecoderPool
{
    private const int MostIdle = 5;

    /// <summary>Three lines of four stems: a piece, its last pass fading out, and the piece before it.</summary>
    private const int MostFiles = 12;

    private readonly List<OggDecoder> idle = [];
    private readonly List<(AudioClip Clip, OggFile File)> files = [];

    /// <summary>The game's thread prepares voices while the device's plays them.</summary>
    private readonly Lock gate = new();

    public OggFile FileOf(AudioClip clip)
    {
        lock (gate)
        {
            for (var i = files.Count - 1; i >= 0; i--)
            {
                if (files[i].Clip != clip)
                    continue;
                var kept = files[i];
                files.RemoveAt(i);
                files.Add(kept);
                return kept.File;
            }
        }

        // Read outside the lock: the other thread need not wait for the disk.
        var file = clip.ReadPackets();
        lock (gate)
        {
            if (files.Count == MostFiles)
                files.RemoveAt(0);
            files.Add((clip, file));
        }
        return file;
    }

    public OggDecoder Take(OggFile file)
    {
        lock (gate)
        {
            if (idle.Find(each => each.Fits(file)) is { } decoder)
            {
                idle.Remove(decoder);
                return decoder;
            }
        }
        return new OggDecoder(file);
    }

    public void Return(OggDecoder decoder)
    {
        decoder.Stop();
        lock (gate)
        {
            if (idle.Count == MostIdle)
                idle.RemoveAt(0);
            idle.Add(decoder);
        }
    }
}
