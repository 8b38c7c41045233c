namespace Quillpine.ImplementsScript.Charctors;

/// <summary>The ground sensor of a walking actor: whether it stands, which way the slope runs, and what the last ground said.</summary>
public sealed class FootColliderScript : FCMonoBehaviour, ICollisionHandler
{
    public string groundTag = "Ground";

    private const string ReverbParameter = "StageSE_ReverbRoomSize";

    private readonly ContactPoint[] contacts = new ContactPoint[32];
    private int contactCount;

    /// <summary>The unit vector along the ground that a positive step follows.</summary>
    public Vector2 moveDirect { get; private set; } = Vector2.UnitX;

    public bool isGround { get; private set; }
    public AudioClip? rightStepClip { get; private set; }
    public AudioClip? leftStepClip { get; private set; }
    public string searchGroup { get; private set; } = "";
    public bool isForceZ { get; set; }
    public float forceZ { get; private set; }
    public bool isLink { get; private set; }
    public Transform? linkTarget { get; private set; }
    public float cameraOffsetY { get; private set; }

    public void SetGroundInfo(GroundInfo? info)
    {
        rightStepClip = info?.rightStepClip;
        leftStepClip = info?.leftStepClip;
        searchGroup = info?.searchGroup ?? "";
        isForceZ = info?.isForceZ ?? false;
        forceZ = info?.forceZ ?? 0;
        isLink = info?.isLink ?? false;
        linkTarget = info?.linkTarget;
        cameraOffsetY = info?.cammeraOffsetY ?? 0;
        SyncBGMPlayer.Find()?.mixer.SetFloat(ReverbParameter, info?.reverbRoomSize ?? GroundInfo.NoReverb);
    }

    /// <summary>Moves the actor's body a signed distance along the ground.</summary>
    public void Step(Rigidbody body, float distance) => body.MovePosition(body.Position + (distance * moveDirect));

    /// <summary>Steps onto a goal that lies within one step, and says so. Otherwise <paramref name="step"/> is aimed at it.</summary>
    public bool Reach(Rigidbody body, float goal, float speed, out float step)
    {
        var x = body.Position.X;
        step = goal < x ? -speed : speed;
        var end = x + (step * moveDirect.X);
        if (goal < MathF.Min(x, end) || goal > MathF.Max(x, end))
            return false;
        Step(body, goal - x);
        step = 0;
        return true;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!IsGround(collision))
            return;
        contactCount++;
        SetGroundInfo(collision.Collider.SceneObject.GetComponentInChildren<GroundInfo>());
        OnCollisionStay(collision);
    }

    public void OnCollisionStay(Collision collision)
    {
        if (!IsGround(collision))
            return;
        foreach (var (_, normal) in contacts.AsSpan(0, collision.GetContacts(contacts)))
        {
            // Met head on, a face leaves no direction along it, and a zero vector would never recover.
            var along = (moveDirect - (normal * Vector2.Dot(moveDirect, normal))).Normalized;
            if (along != Vector2.Zero)
                moveDirect = along;
        }
        isGround = true;
    }

    public void OnCollisionExit(Collision collision)
    {
        if (!IsGround(collision) || --contactCount > 0)
            return;
        contactCount = 0;
        searchGroup = "";
        moveDirect = Vector2.UnitX;
        isGround = false;
    }

    public override void FCOnActiveSceneChanged(Scene prevScene, Scene nextScene) => contactCount = 0;

    private bool IsGround(Collision collision) => collision.Collider.SceneObject.Tag == groundTag;
}
