namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Spins its object about the upright axis. The stage is flat, so the object narrows, shows its back and widens again.</summary>
public class RotationY : Component
{
    /// <summary>In degrees a frame.</summary>
    public float speed = 1;

    private const float FullTurn = 360;

    private float fullWidth;
    private float angle;

    protected override void Awake() => fullWidth = Transform.LocalScale.X;

    protected override void Update()
    {
        angle = (angle + speed) % FullTurn;
        Transform.LocalScale = Transform.LocalScale with { X = fullWidth * MathF.Cos(angle * Maths.DegToRad) };
    }
}
