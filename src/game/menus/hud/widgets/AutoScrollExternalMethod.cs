namespace Quillpine.ImplementsScript.UI;

/// <summary>Lets an event roll a scroll area, which starts at its top.</summary>
public sealed class AutoScrollExternalMethod : FCMonoBehaviour
{
    public ScrollRect scrollRect = null!;

    /// <summary>Where the roll ends: 1 is the top and 0 the bottom.</summary>
    public float toNomalizedPos = 1;

    public float duration = 1;

    /// <summary>Without one, the roll is steady.</summary>
    public Curve? curve;

    private float currentPos
    {
        get => scrollRect.VerticalNormalizedPosition;
        set => scrollRect.VerticalNormalizedPosition = value;
    }

    public override void FCAwake() => isStartOnly = true;

    public override void FCStart() => currentPos = 1;

    public void Scroll()
    {
        Tweens.Kill(this);
        var roll = Tweens.To(this, () => currentPos, value => currentPos = value, toNomalizedPos, duration).SetEase(Ease.Linear);
        if (curve is not null)
            roll.SetEase(curve);
    }
}
