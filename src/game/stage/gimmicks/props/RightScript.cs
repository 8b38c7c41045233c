namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Drifts slowly west, turning as it goes, like a balloon in a draught.</summary>
public sealed class RightScript : RotationY
{
    private static readonly Vector2 Drift = new(-10, 0);

    private Rigidbody rigit = null!;

    protected override void Start() => rigit = GetComponent<Rigidbody>()!;

    protected override void Update()
    {
        rigit.Velocity = Drift;
        base.Update();
    }
}
