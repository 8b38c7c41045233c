/*
 * Copies Hal's position, z included, to its own object each update.
 */
namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Stays where Hal is.</summary>
public sealed class TraceHal : FCMonoBehaviour
{
    public override void FCUpdate() => Transform.Position = Hal.Instance.Transform.Position;
}
