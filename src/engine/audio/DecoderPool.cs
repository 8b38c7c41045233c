namespace Quillpine.Engine.Audio;

/// <summary>
/// Decoders that are not in use. Setting one up takes milliseconds and most of a megabyte, and files that were encoded alike can share it.
/// </summary>
internal sealed class DecoderPool
{
    private const int MostIdle = 5;

    private readonly List<OggDecoder> idle = [];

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
