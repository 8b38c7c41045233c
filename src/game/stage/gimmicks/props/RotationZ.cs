namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Turns in jerks, like the hand of a clock.</summary>
public sealed class RotationZ : FCMonoBehaviour
{
    /// <summary>The degrees of one turn.</summary>
    public float theata = 12;

    /// <summary>The seconds between two turns.</summary>
    public float speed = 1000;

    private float timeElapsed;

    public override void FCUpdate()
    {
        timeElapsed += Time.Delta;
        if (timeElapsed < speed)
            return;
        Transform.LocalRotation += theata;
        timeElapsed = 0;
    }
}
