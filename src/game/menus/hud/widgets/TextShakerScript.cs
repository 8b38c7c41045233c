namespace Quillpine.ImplementsScript.UI;

/// <summary>Makes a piece of interface tremble around its place, in whole units.</summary>
public sealed class TextShakerScript : FCMonoBehaviour
{
    public RectTransform rect = null!;
    public float interval = 0.05f;

    /// <summary>How far it strays.</summary>
    public float r = 1;

    /// <summary>Each jolt lasts a single frame.</summary>
    public bool isPoint;

    private Vector2 centerPosition;
    private float count;

    public override void FCStart() => centerPosition = rect.AnchoredPosition;

    public override void FCUpdate()
    {
        count += Time.Delta;
        if (count > interval)
        {
            count = 0;
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            var place = centerPosition + (new Vector2(cos, sin) * MathF.Sqrt(Rng.Value) * r);
            rect.AnchoredPosition = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        }
        else if (isPoint)
        {
            rect.AnchoredPosition = centerPosition;
        }
    }
}
