namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>One of two strips of equal length that leapfrog each other to the left without end.</summary>
public sealed class HorizontalScrollScript : FCMonoBehaviour
{
    public float groundHorizontalLength;

    /// <summary>Units a physics step.</summary>
    public float speed;

    // Measured from the parent, so that the strips can ride a parallax layer.
    public override void FCFixedUpdate() => Transform.LocalPosition -= new Vector3(speed, 0, 0);

    public override void FCUpdate()
    {
        if (Transform.LocalPosition.X < -groundHorizontalLength)
            Transform.LocalPosition += new Vector3(2 * groundHorizontalLength, 0, 0);
    }
}
