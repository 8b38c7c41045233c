namespace Quillpine.Engine.Physics;

/// <summary>Hears of overlaps of the colliders on its own object, where at least one of the two is a trigger.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every later step of the overlap.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also sent when either collider is switched off, or the other is destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
