namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Bobs its object slowly up and down.</summary>
public sealed class YShakeScript : FCMonoBehaviour
{
    /// <summary>How far it goes either way.</summary>
    public float size = 1;

    /// <summary>An offset from where it stands; the bobbing takes the place of its y.</summary>
    public Vector3 point;

    private Vector3 startPos;

    public override void FCAwake() => startPos = Transform.LocalPosition;

    public override void FCUpdate() => Transform.LocalPosition = startPos + point with { Y = MathF.Sin(Time.Now) * size };
}
