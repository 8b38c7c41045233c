using Quillpine.Engine.Graphics;

namespace Quillpine.Tests;

/// <summary>A world with a 32 x 18 camera at the origin, whose frames are looked at pixel by pixel.</summary>
public abstract class PictureTest : WorldTest
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    protected PictureTest() => Spawn("- {name: Camera, components: [Camera: {size: [32, 18]}, ScreenImage: {camera: .}]}");

    protected RenderSystem Pictures => World.System<RenderSystem>();

    /// <summary>The frame's colour at the pixel whose lower left corner is that world point.</summary>
    protected Color At(int x, int y) => Pictures.Screenshot(32, 18)[16 + x, 8 - y];

    /// <summary>Shows a sprite that is written in rows of r, g, b, w and dots.</summary>
    protected static SpriteRenderer Show(string rows, Vector3 at = default, bool packed = true)
    {
        var lines = rows.Split('/');
        var pixels = lines.SelectMany(line => line).SelectMany(letter => new[] { "rw", "gw", "bw", "rgbw" }
            .Select(channel => channel.Contains(letter) ? byte.MaxValue : byte.MinValue));
        var sprite = Sprite.From(new PixelImage(lines[0].Length, lines.Length, [.. pixels]), packed ? rows : "");
        var shown = new SceneObject("Sprite");
        shown.Transform.Position = at;
        return shown.AddComponent<SpriteRenderer>(renderer => renderer.sprite = sprite);
    }

    /// <summary>The 4 x 4 pixels around the origin, in the same letters.</summary>
    protected string Middle()
    {
        var frame = Pictures.Screenshot(32, 18);
        var rows = Enumerable.Range(7, 4).Select(y => string.Concat(Enumerable.Range(14, 4).Select(x => Letter(frame[x, y]))));
        return string.Join('/', rows);
    }

    private static char Letter(Color color) =>
        color == Red ? 'r' : color == Green ? 'g' : color == Blue ? 'b' : color == Color.White ? 'w' : color == Color.Black ? '.' : '?';
}
