using System.Globalization;
using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>
/// A picture, or one frame of a strip: <c>content/sprites/NAME.png</c>, described by an optional <c>NAME.yaml</c>.
/// Frame 3 of a strip is named <c>NAME@3</c>; the bare name is frame 0.
/// </summary>
public sealed class Sprite : INamedContent<Sprite>
{
    private static readonly Vector2 Centre = new(0.5f);

    private Sprite(string name, SpriteSheet sheet, SKRect source, Sidecar sidecar, IReadOnlyList<Sprite>? frames)
    {
        (Name, Sheet, Source, Pivot, Border) = (name, sheet, source, sidecar.pivot, sidecar.border);
        Frames = frames ?? [this];
    }

    /// <summary>One white pixel, for plain fills.</summary>
    public static Sprite White { get; } = From(new PixelImage(1, 1, [255, 255, 255, 255]), "white");

    public string Name { get; }
    public int Width => (int)Source.Width;
    public int Height => (int)Source.Height;
    public Vector2 Size => new(Source.Width, Source.Height);

    /// <summary>The point that stands at the object's position, as a fraction of the size from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The margins that don't stretch, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>All frames of this sprite's strip; a single picture is its own only frame.</summary>
    public IReadOnlyList<Sprite> Frames { get; }

    internal SpriteSheet Sheet { get; }
    internal SKRect Source { get; }

    /// <summary>Named sprites last as long as the world and are worth a place in the atlas; captured pictures come and go.</summary>
    internal bool IsLasting => Name.Length > 0;

    internal SKShader Clamped => field ??= ToShader(SKShaderTileMode.Clamp);
    internal SKShader Repeated => field ??= ToShader(SKShaderTileMode.Repeat);

    public static Sprite From(PixelImage image) => From(image, "");

    public static Sprite Load(ContentStore content, string name)
    {
        if (name.Split('@') is [var strip, var number])
        {
            var all = content.Load<Sprite>(strip).Frames;
            return int.TryParse(number, NumberStyles.None, null, out var index) && index < all.Count
                ? all[index]
                : throw new ContentException($"sprite \"{strip}\" has frames 0 to {all.Count - 1}, not \"{number}\"");
        }

        // Skia reads only the header here, so a run that shows nothing decodes nothing.
        var path = content.Locate("sprite", "sprites", name, ".png");
        SKImage Open() => SKImage.FromEncodedData(path) ?? throw new ContentException($"sprite \"{name}\" is not a readable picture");
        using var header = Open();
        var sheet = new SpriteSheet(Open, header.Width, header.Height);
        var sidecar = content.Has($"sprites/{name}.yaml") ? content.Read<Sidecar>($"sprites/{name}.yaml") : new Sidecar();
        var size = sidecar.frame ?? new Vector2(sheet.Width, sheet.Height);
        if (size.X < 1 || sheet.Width % size.X != 0 || size.Y != sheet.Height)
            throw new ContentException($"sprite \"{name}\" is not a strip of {size.X} x {size.Y} frames");

        var frames = new Sprite[(int)(sheet.Width / size.X)];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Sprite(i == 0 ? name : $"{name}@{i}", sheet, SKRect.Create(i * size.X, 0, size.X, size.Y), sidecar, frames);
        return frames[0];
    }

    public override string ToString() => Name;

    internal static Sprite From(PixelImage image, string name)
    {
        var sheet = new SpriteSheet(() => SKImage.FromPixelCopy(image.Info, image.Pixels), image.Width, image.Height);
        return new Sprite(name, sheet, SKRect.Create(image.Width, image.Height), new Sidecar(), null);
    }

    private SKShader ToShader(SKShaderTileMode tiling)
    {
        var pixels = Frames.Count == 1 ? Sheet.Image : Sheet.Image.ToRasterImage(ensurePixelData: true).Subset(SKRectI.Round(Source));
        return pixels.ToShader(tiling, tiling, Painter.Sharp);
    }

    private sealed class Sidecar
    {
        public Vector2 pivot = Centre;
        public Vector4 border = Vector4.Zero;
        public Vector2? frame = null;
    }
}
