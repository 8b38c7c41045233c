/*
 * Slows the battle for everyone but the user of a clock-up card. ChangeTimeScale sets the scale at
 * once, and a tween eases currentTimeScale back to 1. The shots keep the slow scale until
 * PlayFrame calls EndClockUp at clockUpEndTime.
 */
namespace Quillpine.Volta;

public sealed partial class BattleFieldMode
{
    private const string ClockUpEffect = "VNegative";
    private const float ClockUpEaseTime = 0.5f;

    private float currentTimeScale = 1;
    private float clockUpEndTime;
    private bool isClockUp;

    public float GetCurrentTimeScale() => currentTimeScale;

    public void ChangeTimeScale(VoltaPlayer user, float scale, float duration)
    {
        user.SetFixTimeScale(1, duration);
        isClockUp = true;
        clockUpEndTime = Time.Now + duration;
        SetTimeScale(scale, effectLevel: 1);

        // An older ease still running would pull the new scale back to 1 too soon.
        Tweens.Kill(this);
        // With a duration of 5 seconds the ease starts at 4.5 and ends at 5.
        Tweens.To(this, () => currentTimeScale, value => currentTimeScale = value, 1, ClockUpEaseTime)
            .SetDelay(duration - ClockUpEaseTime)
            .SetEase(Ease.InSine)
            .OnComplete(() =>
            {
                if (!isGameSet)
                    user.OnEndClockUp();
            });
    }

    private void EndClockUp()
    {
        isClockUp = false;
        SetTimeScale(1, effectLevel: 0);
    }

    private void SetTimeScale(float scale, float effectLevel)
    {
        currentTimeScale = scale;
        foreach (var shot in shots.All)
            shot.ChangeScale(scale);
        Effects.ControllEffect(ClockUpEffect, effectLevel);
    }
}
