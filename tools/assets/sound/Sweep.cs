namespace Quillpine.Assets.Sound;

/// <summary>A value that passes through evenly spaced points while a note lasts, written <c>a>b>c</c>.</summary>
internal sealed class Sweep(float[] points)
{
    public float At(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}
