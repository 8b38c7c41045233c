namespace Quillpine.Engine.UI;

/// <summary>Cuts an object's children off at its rectangle, for the eye and for pointers.</summary>
public sealed class Mask : Component;
