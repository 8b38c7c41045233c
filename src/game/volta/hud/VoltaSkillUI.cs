namespace Quillpine.Volta;

/// <summary>The banner for a special card. It closes itself.</summary>
public sealed class VoltaSkillUI : DCMoveUI
{
    private const float ShowTime = 1;

    private readonly TweenID id = new();

    protected override void DCEndOnEnable()
    {
        base.DCEndOnEnable();
        Tweens.Kill(id);
        Tweens.After(this, ShowTime, () => SetDCActive(false)).SetId(id).SetRealTime();
    }

    /// <summary>Tells the timer apart from the panel's other tweens.</summary>
    private sealed class TweenID;
}
