namespace Quillpine.Assets.Sound;

/// <summary>Notes as semitone numbers, with middle C at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    public static float Frequency(int note) => 440 * Ratio(note - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static int OctaveStart(int octave) => (octave + 1) * Octave;

    /// <summary>The first note of the given pitch class that is not below <paramref name="lowest"/>.</summary>
    public static int From(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;

    public static int Accidental(string sign) => sign switch { "#" => 1, "b" => -1, _ => 0 };

    public static bool TryParseClass(string name, out int pitchClass)
    {
        var letter = name.Length is 1 or 2 ? "C D EF G A B".IndexOf(name[0]) : -1;
        pitchClass = letter < 0 ? 0 : letter + Accidental(name[1..]);
        return letter >= 0;
    }
}
