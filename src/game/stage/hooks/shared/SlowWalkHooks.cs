namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Base of the hooks of places where Hal makes slow progress.</summary>
public abstract class SlowWalkHooks : NCMonoBehaviour
{
    private const float SlowSpeed = 1;

    public void SetSlow() => Hal.Instance.SetSpeed(SlowSpeed);

    public void ClearSlow() => Hal.Instance.ResetSpeed();
}
