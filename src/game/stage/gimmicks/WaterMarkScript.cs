/*
 * Keeps an object's height in step with a water level in the store. FCStart registers for changes
 * and takes up the stored level at once, and OnChangeFlag later queues one tween for each level
 * between the old and the new. HeightOf turns levels into heights, and StandAt applies them.
 */
namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Rides on the stored water level, one notch at a time. It is placed where it stands at level 1.</summary>
public sealed class WaterMarkScript : FCMonoBehaviour, IFlagChangeHandler
{
    public bool hasSound;
    public SEPlayList? playList;
    public AudioSource? source;
    public float volume = 1;

    private const float MAKER_HEIGHT = 5;
    private const float MoveSeconds = 0.25f, RestSeconds = 0.1f;
    private const float FirstPitch = 1.2f, PitchStep = 0.1f;

    private Vector3 startPos;

    /// <summary>The level that it shows, or is on its way to.</summary>
    private int water;

    private static int StoredLevel => NoSceneSaveData.Instance.getIntValue(SaveIDWithIntValue.WATER_HEIGHT);

    public override void FCAwake() => isStartOnly = true;

    public override void FCStart()
    {
        NoSceneSaveData.Instance.addFlagChangeHandler(this);
        water = StoredLevel;
        // The argument sets water before the store is written, so a change notice from this write
        // would find both levels equal and return before startPos is needed.
        if (water == 0)
            NoSceneSaveData.Instance.setIntValue(SaveIDWithIntValue.WATER_HEIGHT, water = 1);
        startPos = Transform.Position;
        StandAt(HeightOf(water));
    }

    public override void FCOnDestroy() => NoSceneSaveData.Find()?.removeFlagChangeHandler(this);

    public void OnChangeFlag()
    {
        if (StoredLevel == water)
            return;
        // Both values need the old level, so they are taken before water is overwritten. The check
        // above rules out a way of 0, with which the loop below would never end.
        var (level, way) = (water, Math.Sign(StoredLevel - water));
        water = StoredLevel;
        Tweens.Kill(this);
        if (hasSound && source is not null)
            (source.clip, source.pitch) = (playList?.GetClip("mark_move"), FirstPitch);

        var notches = Tweens.Sequence(this);
        // From level 1 to 3, this queues moves to 5 and 10 above the start, with clicks at pitch
        // 1.3 and 1.4.
        while (level != water)
        {
            level += way;
            var move = Tweens.To(this, () => Transform.Position.Y, StandAt, HeightOf(level), MoveSeconds).SetEase(Ease.InOutExpo);
            notches.Append(move).AppendCallback(() => Click(way)).AppendInterval(RestSeconds);
        }
    }

    private float HeightOf(int level) => startPos.Y + (level - 1) * MAKER_HEIGHT;

    /// <summary>
    /// Rounding keeps the object on whole units even in the middle of a move.
    /// </summary>
    private void StandAt(float y) => Transform.Position = Transform.Position with { Y = MathF.Round(y) };

    private void Click(int way)
    {
        if (!hasSound || source is null)
            return;
        source.pitch += way * PitchStep;
        SEPlayer.Instance.PlayOnStage(source, volume);
    }
}
