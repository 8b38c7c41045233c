/*
 * Renders picture sources into files under the project root. Build loads the whole library, since
 * pictures may use one another, but writes only sprites whose source file is in the given list.
 * For each of those, Write gets the frames, joins them with Strip and saves the image with or
 * without a sidecar. If a preview is asked for, the chosen pictures are then drawn on one contact
 * sheet, which goes through the same Save.
 */
using SkiaSharp;

namespace Quillpine.Assets.Pictures;

/// <summary>Writes the sprites of picture sources to content/sprites, each as a PNG strip and, if it needs one, a sidecar.</summary>
public static class PictureBuilder
{
    public static void Build(Options options, List<string> sources)
    {
        if (!sources.Exists(source => source.EndsWith(Library.Extension)))
            return;
        var library = new Library(Path.Combine(options.Root, "art"));
        // Files are matched as exact strings, so sources must spell paths as the library does.
        var chosen = library.Pictures.Where(picture => sources.Contains(picture.Value.File)).ToList();
        foreach (var (name, sprite) in chosen.Where(picture => picture.Value.Name == "sprite"))
            Write(Path.Combine(options.Root, "content", "sprites", name), sprite, library);

        if (options.Preview is not { } wanted)
            return;
        // An empty list shows all chosen pictures but parts; otherwise a name need only contain
        // one of the wanted texts, and parts count too.
        var shown = chosen.Where(picture => wanted.Count == 0 ? picture.Value.Name != "part" : wanted.Exists(picture.Key.Contains));
        string path = Path.Combine(options.Root, "artifacts", "preview.png");
        using var sheet = ContactSheet.Draw([.. shown.Select(p => (p.Key, library.Frames(p.Value)))], library.Palette, options.Zoom);
        Save(sheet, path);
        Console.WriteLine(path);
    }

    /// <summary>The frames side by side, <paramref name="gap"/> pixels apart.</summary>
    public static SKBitmap Strip(Canvas[] frames, Palette palette, int gap = 0)
    {
        // Three frames of 16 with a gap of 2 give 18 * 3 - 2 = 52. There must be at least one
        // frame, and the first sets the size for all.
        int pitch = frames[0].Width + gap, width = pitch * frames.Length - gap;
        var pixels = new SKColor[width * frames[0].Height];
        foreach (var (index, frame) in frames.Index())
        {
            foreach (var (x, y) in frame.Points)
                pixels[y * width + index * pitch + x] = palette[frame[x, y]];
        }
        return new SKBitmap(width, frames[0].Height) { Pixels = pixels };
    }

    private static void Write(string path, Statement sprite, Library library)
    {
        var frames = library.Frames(sprite);
        using var strip = Strip(frames, library.Palette);
        Save(strip, path + ".png");

        // A pivot of "8,15" becomes "pivot: [8, 15]".
        var sidecar = sprite.Options.Where(option => option.Key is "pivot" or "border")
            .Select(option => $"{option.Key}: [{option.Value.Replace(",", ", ")}]\n").ToList();
        // An explicit frames option records the size even for a single frame.
        if (frames.Length > 1 || sprite.Options.ContainsKey("frames"))
            sidecar.Add($"frame: [{frames[0].Width}, {frames[0].Height}]\n");
        // Deleting matters when a sprite no longer needs its sidecar, as the old one would stay
        // behind. A missing file is no error.
        if (sidecar.Count > 0)
            File.WriteAllText(path + ".yaml", string.Concat(sidecar));
        else
            File.Delete(path + ".yaml");
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
