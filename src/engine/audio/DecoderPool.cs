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

    public OggFile FileOf(AudioClip clip)
    {
        var index = files.Count - 1;
        while (index >= 0 && files[index].Clip != clip)
            index--;
        var file = index < 0 ? clip.ReadPackets() : files[index].File;
        if (index >= 0)
            files.RemoveAt(index);
        else if (files.Count == MostFiles)
            files.RemoveAt(0);
        files.Add((clip, file));
        return file;
    }

    public OggDecoder Take(OggFile file)
    {
        var decoder = idle.Find(each => each.Fits(file)) ?? new OggDecoder(file);
        idle.Remove(decoder);
        return decoder;
    }

    public void Return(OggDecoder decoder)
    {
        decoder.Stop();
        if (idle.Count == MostIdle)
            idle.RemoveAt(0);
        idle.Add(decoder);
    }
}
