namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Marks the collider of a search range.</summary>
public sealed class SearchCollider : Component;
