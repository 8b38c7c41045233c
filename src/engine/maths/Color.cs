/*
 * Holds a colour as four floats that nothing here clamps, so products and lerps may leave 0 to 1.
 * Read sends a node's text through TryParse and FromBytes, and throws the node's error if it
 * doesn't parse; a list's numbers go straight to the constructor, with alpha 1 when there are
 * three.
 */
using System.Globalization;

namespace Quillpine.Engine;

/// <summary>Red, green, blue and straight alpha from 0 to 1. In data: "#rrggbb", "#rrggbbaa" or a list of three or four numbers.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IDataValue<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Goes past the ends when <paramref name="t"/> does, as some eases ask.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var hex] || hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, null, out var bits))
            return false;
        // Six digits gain an opaque alpha byte at the low end, so that both lengths unpack alike:
        // ffcc00 becomes ffcc00ff, which gives 1, 0.8, 0 and 1.
        if (hex.Length == 6)
            bits = (bits << 8) | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Read(DataNode node, DataBinder binder)
    {
        if (!node.IsList)
            return TryParse(node.Text, out var color) ? color : throw node.Error("expected a colour such as \"#ffcc00\", in quotes");
        var parts = node.Numbers(3, 4);
        return new Color(parts[0], parts[1], parts[2], parts.Length > 3 ? parts[3] : 1);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
