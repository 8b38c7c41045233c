using SkiaSharp;

namespace Quillpine.Assets.Pictures;

/// <summary>The game's colours, one letter each, and where each one goes in shadow, light, lamplight and daylight.</summary>
public sealed class Palette
{
    public const char Clear = '.';

    /// <summary>Darker, lighter, lamplit, by day: the order of the palette file's columns.</summary>
    public const string Steps = "-+*^";

    private readonly Dictionary<char, (SKColor Colour, string Next)> entries = new() { [Clear] = (SKColor.Empty, "....") };

    public Palette(string path)
    {
        foreach (string line in File.ReadLines(path).Where(line => line.Length > 0 && line[0] != '#'))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            entries[words[0][0]] = (SKColor.Parse(words[1]), string.Concat(words[2..6]));
        }
    }

    public SKColor this[char letter] => entries[letter].Colour;

    public char Checked(char letter) => entries.ContainsKey(letter) ? letter : throw new FormatException($"'{letter}' is not a colour");

    public char Step(char letter, char step) => entries[letter].Next[Steps.IndexOf(step)];

    public char Darker(char letter) => Step(letter, '-');

    public char Lighter(char letter) => Step(letter, '+');
}
