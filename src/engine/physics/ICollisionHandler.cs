namespace Quillpine.Engine.Physics;

/// <summary>Hears of contacts between the solid colliders on its own object and other solid ones.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision) { }

    /// <summary>Every later step of the contact.</summary>
    void OnCollisionStay(Collision collision) { }

    /// <summary>Also sent when either collider is switched off, or the other is destroyed.</summary>
    void OnCollisionExit(Collision collision) { }
}
