namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Lays Hal flat when he trips in the archive.</summary>
public sealed class SecretRoomExternalMethods : NCMonoBehaviour
{
    public void Fall() => HalCues.Fall();
}
