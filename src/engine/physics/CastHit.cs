namespace Quillpine.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of that collider; the distance is 0 when the cast began inside it.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
