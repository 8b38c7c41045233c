namespace Quillpine.Engine.Physics;

/// <summary>A point where two solids touch. The normal points towards the collider that is being told.</summary>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal);

/// <summary>A contact with another solid collider, valid during the callback that reports it.</summary>
public readonly struct Collision
{
    private readonly Touches touches;
    private readonly Collider own;

    internal Collision(Touches touches, Collider own, Collider other) => (this.touches, this.own, Collider) = (touches, own, other);

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>Copies as many of the contact's points as fit, and returns their number.</summary>
    public int GetContacts(Span<ContactPoint> contacts) => touches.GetContacts(own, Collider, contacts);
}
