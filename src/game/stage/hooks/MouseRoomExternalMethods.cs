namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The locker room, where the mouse lives and the main switch bites.</summary>
public sealed class MouseRoomExternalMethods : NCMonoBehaviour
{
    public void HalFall() => HalCues.Fall();
}
