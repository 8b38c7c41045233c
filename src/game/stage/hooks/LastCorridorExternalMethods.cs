namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The path up the school hill: its long grass, and the fades that hand Hal over to the picture of him carrying Sakura.</summary>
public sealed class LastCorridorExternalMethods : SlowWalkHooks
{
    public void InvisibleHal() => HalCues.FadeOut();

    public void VisibleHal() => HalCues.FadeIn();
}
