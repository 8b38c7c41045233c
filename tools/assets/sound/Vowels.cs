namespace Quillpine.Assets.Sound;

/// <summary>The resonances of the mouth that turn a buzz into a vowel.</summary>
internal static class Vowels
{
    private static readonly Vector3 Strength = new(1, 0.55f, 0.25f);
    private static readonly Vector3 Bandwidth = new(110, 140, 200);

    /// <summary>The three formants part of the way through a run of vowels such as "ai".</summary>
    public static Vector3 Formants(string vowels, float progress)
    {
        var position = Math.Clamp(progress * 2 - 0.5f, 0, 1) * (vowels.Length - 1);
        var index = (int)position;
        return Vector3.Lerp(Formants(vowels[index]), Formants(vowels[Math.Min(index + 1, vowels.Length - 1)]), position - index);
    }

    public static float Gain(Vector3 formants, float frequency)
    {
        const float Chest = 250;
        var distance = (new Vector3(frequency) - formants) / Bandwidth;
        var resonance = Vector3.Sum(Strength / (Vector3.One + distance * distance));
        return resonance + 0.5f / (1 + MathF.Pow(frequency / (2 * Chest), 4));
    }

    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(800, 1250, 2800),
        'i' => new(320, 2400, 3100),
        'u' => new(350, 850, 2600),
        'e' => new(500, 2000, 2750),
        'o' => new(480, 850, 2750),
        _ => throw new SourceException($"'{vowel}' is not a vowel"),
    };
}
