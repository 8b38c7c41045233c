using System.Text.RegularExpressions;

namespace Quillpine.Assets.Pictures;

/// <summary>A pixel about to be painted: its place within its shape and on the canvas, and the colour it has now.</summary>
public readonly record struct Spot(int X, int Y, Box Shape, int CanvasX, int CanvasY, char Under)
{
    public bool Dither(double share) => Noise.Dither(CanvasX, CanvasY, share);
}

/// <summary>What a shape is filled with.</summary>
public delegate char Ink(Spot spot);

/// <summary>Reads inks: colours, steps along the palette, dithers, gradients and textures.</summary>
public sealed partial class Inks(Palette palette)
{
    private const char Keep = '_';

    /// <summary>Above 1, a gradient has flat bands between its dithered seams, as a pixel artist would lay it. At 3 a seam is a
    /// third of the way between two stops, narrow enough not to read as noise when the picture is scaled up.</summary>
    private const double Banding = 3;

    /// <summary>A halo's seams are rings, which read as noise sooner than straight ones: they are kept narrower still.</summary>
    private const double HaloBanding = 6;

    public Ink Parse(string text, int seed)
    {
        string[] parts = text.Split(':');
        if (parts.Length > 1 && parts[0].Length > 2 && parts[0].All(char.IsAsciiLetterLower))
            return Named(parts[0], parts[1], [.. parts[2..].Select(int.Parse)], seed);
        if (text.Contains('>'))
            return Gradient(text, spot => spot.Y / Math.Max(1.0, spot.Shape.Height - 1));

        var tones = Tones(parts[0]);
        double share = parts.Length > 1 ? double.Parse(parts[1]) / 100 : tones.Length == 1 ? 1 : 0.5;
        return tones switch
        {
            [var only] => spot => spot.Dither(share) ? only(spot.Under) : spot.Under,
            [var first, var second] => spot => (spot.Dither(share) ? second : first)(spot.Under),
            _ => throw new FormatException($"'{text}' is not an ink"),
        };
    }

    /// <summary>A tone is a colour, or what is already there, followed by any steps along the palette: "r", "r-", "++".</summary>
    public Func<char, char>[] Tones(string text) => [.. TonePattern().Matches(text).Select(match => Tone(match.Value))];

    public Func<char, char> Tone(string text)
    {
        bool relative = text[0] == Keep || Palette.Steps.Contains(text[0]);
        char colour = relative ? Keep : palette.Checked(text[0]);
        string steps = relative ? text.TrimStart(Keep) : text[1..];
        if (!steps.All(Palette.Steps.Contains))
            throw new FormatException($"'{text}' is not one colour");
        return under => steps.Aggregate(relative ? under : colour, palette.Step);
    }

    private Ink Gradient(string stops, Func<Spot, double> progress, double banding = Banding)
    {
        var tones = stops.Split('>').Select(Tone).ToArray();
        return spot =>
        {
            double place = Math.Clamp(progress(spot), 0, 1) * (tones.Length - 1);
            int index = (int)place;
            return tones[spot.Dither((place - index - 0.5) * banding + 0.5) ? index + 1 : index](spot.Under);
        };
    }

    private Ink Named(string name, string colours, int[] size, int seed)
    {
        if (name == "across")
            return Gradient(colours, spot => spot.X / Math.Max(1.0, spot.Shape.Width - 1));
        if (name == "radial")
            return Gradient(colours, spot => spot.Shape.Radius(spot.Shape.X + spot.X, spot.Shape.Y + spot.Y), HaloBanding);

        var tones = Tones(colours);
        var texture = Textures.Find(name, size, seed);
        return spot =>
        {
            var (variant, light) = texture(spot.X, spot.Y);
            if (light == Textures.Gap)
                return spot.Under;
            char colour = tones[variant % tones.Length](spot.Under);
            for (int i = 0; i < Math.Abs(light); i++)
                colour = light < 0 ? palette.Darker(colour) : palette.Lighter(colour);
            return colour;
        };
    }

    [GeneratedRegex(@".[-+*^]*")]
    private static partial Regex TonePattern();
}
