namespace Quillpine.ImplementsScript.Gimmic;

// Labels for whoever lays a stage out. None of them has any behaviour.

/// <summary>Marks an area as large as the object's scale.</summary>
public sealed class RectArea : Component;

/// <summary>Marks the middle of a view of 320 by 180.</summary>
public sealed class CameraPositionMarker : NCMonoBehaviour;

/// <summary>Marks a place for Hal, who takes up 16 by 48.</summary>
public sealed class HalPositionMarker : NCMonoBehaviour;
