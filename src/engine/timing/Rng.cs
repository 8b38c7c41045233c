namespace Quillpine.Engine;

/// <summary>The world's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives the first.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
