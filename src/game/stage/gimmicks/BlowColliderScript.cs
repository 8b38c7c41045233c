namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>A trigger that knocks Hal off his feet.</summary>
public sealed class BlowColliderScript : NCMonoBehaviour, ITriggerHandler
{
    /// <summary>The impulse that he takes.</summary>
    public Vector2 power;

    private const float BlockingSeconds = 0.5f;

    public void BlowRequest()
    {
        Hal.Instance.rigidbody2d.AddImpulse(power);
        Hal.Instance.SetBlockingTime(BlockingSeconds);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Hal")
            BlowRequest();
    }
}
