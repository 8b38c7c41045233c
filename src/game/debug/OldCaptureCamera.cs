namespace Quillpine.ImplementsScript.CaptureSystem;

/// <summary>Marks a camera that takes no pictures. It has no behaviour.</summary>
public sealed class OldCaptureCamera : NCMonoBehaviour;
