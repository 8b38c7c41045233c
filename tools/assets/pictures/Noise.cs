namespace Quillpine.Assets.Pictures;

/// <summary>Randomness and dithering that come out the same on every machine.</summary>
public static class Noise
{
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static int Mod(int value, int divisor) => (value % divisor + divisor) % divisor;

    public static int Cell(int value, int size) => (value - Mod(value, size)) / size;

    public static int Mix(int a, int b)
    {
        uint hash = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + 0x165667B1;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (int)(hash ^ hash >> 15);
    }

    public static int Mix(int seed, string text) => text.Aggregate(seed, (hash, letter) => Mix(hash, letter));

    /// <summary>A number from 0 up to 1 that depends on nothing but the arguments.</summary>
    public static double At(int x, int y, int seed = 0) => (uint)Mix(Mix(seed, x), y) / 4294967296.0;

    /// <summary>Like <see cref="At"/>, but rolling smoothly between whole coordinates.</summary>
    public static double Smooth(double x, double y, int seed = 0)
    {
        int left = (int)Math.Floor(x), top = (int)Math.Floor(y);
        double Row(int row) => double.Lerp(At(left, row, seed), At(left + 1, row, seed), Ease(x - left));
        return double.Lerp(Row(top), Row(top + 1), Ease(y - top));
    }

    /// <summary>Whether an ordered dither that covers <paramref name="share"/> of an area covers this pixel.</summary>
    public static bool Dither(int x, int y, double share) => (Bayer[(y & 3) * 4 + (x & 3)] + 0.5) / 16 < share;

    private static double Ease(double t) => t * t * (3 - 2 * t);
}
