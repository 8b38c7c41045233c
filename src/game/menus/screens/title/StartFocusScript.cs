namespace Quillpine.ImplementsScript.Screens;

/// <summary>Lowers its object, and with it the title's camera, from the sky to the street.</summary>
public sealed class StartFocusScript : FCMonoBehaviour
{
    private const float Seconds = 3;
    private static readonly Vector3 Descent = new(0, -120, 0);

    public override void FCStart() => Transform.TweenLocalPosition(Transform.LocalPosition + Descent, Seconds);
}
