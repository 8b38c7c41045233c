namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The derelict tram, in whose lee Hal may oversleep.</summary>
public sealed class OldTrainExternalMethods : NCMonoBehaviour
{
    public void HalSleep() => HalCues.Sleep();
}
