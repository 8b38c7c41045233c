namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The path up the school hill: its long grass, and the fades that hand Hal over to the picture of him carrying Sakura.</summary>
public sealed class LastCorridorExternalMethods : SlowWalkHooks
{
    private const float FadeSeconds = 1;

    public void InvisibleHal() => Hal.Instance.FadeOut(FadeSeconds, Ease.OutSine);

    public void VisibleHal() => Hal.Instance.FadeIn(FadeSeconds, Ease.OutSine);
}
