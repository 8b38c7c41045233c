using System.Buffers.Binary;

namespace Quillpine.Engine.Audio;

/// <summary>
/// An Ogg Vorbis file: "push" is <c>sounds/push.ogg</c>, "music/Title/keys" is <c>music/Title/keys.ogg</c>.
/// Loading reads only its length; nothing is decoded until it is heard.
/// </summary>
public sealed class AudioClip : INamedContent<AudioClip>
{
    private const string MusicFolder = "music/";

    /// <summary>Where the first page keeps the format.</summary>
    private const int SignatureOffset = 29, ChannelsOffset = 39, RateOffset = 40, HeaderSize = 44;

    private const int LargestPage = 65307;

    private readonly string path;

    private AudioClip(string name, string path)
    {
        Name = name;
        this.path = path;
        using var file = File.OpenHandle(path);
        var size = RandomAccess.GetLength(file);
        Span<byte> header = stackalloc byte[HeaderSize];
        Span<byte> end = stackalloc byte[(int)Math.Min(size, LargestPage)];
        RandomAccess.Read(file, header, 0);
        RandomAccess.Read(file, end, size - end.Length);

        var lastPage = end.LastIndexOf("OggS\0\x04"u8);
        var frames = lastPage + OggFile.FramesOffset;
        if (!header[SignatureOffset..].StartsWith("vorbis"u8) || lastPage < 0 || frames + sizeof(long) > end.Length)
            throw new ContentException($"the sound \"{name}\" is not a whole Ogg Vorbis file");
        Channels = header[ChannelsOffset];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[RateOffset..]);
        FrameCount = (int)BinaryPrimitives.ReadInt64LittleEndian(end[frames..]);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    internal int Channels { get; }
    internal int SampleRate { get; }
    internal int FrameCount { get; }

    /// <summary>The whole of a short clip, once it has been heard.</summary>
    internal float[]? Decoded { get; set; }

    public static AudioClip Load(ContentStore content, string name) => new(name, name.StartsWith(MusicFolder, StringComparison.Ordinal)
        ? content.Locate("stem", "music", name[MusicFolder.Length..], ".ogg")
        : content.Locate("sound", "sounds", name, ".ogg"));

    /// <summary>Reads the file anew: kept here, all the music that was ever played would stay in memory.</summary>
    internal OggFile ReadPackets() => new(path);
}
