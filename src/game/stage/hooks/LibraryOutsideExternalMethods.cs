/*
 * Keeps the basket's stop as an index into basketPositions, held in the save data. Start places
 * the basket there at once, while Right and Left go through MoveTo, which glides it.
 */
namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Winds the book basket along its rail, one stop at a time.</summary>
public sealed class LibraryOutsideExternalMethods : FCMonoBehaviour
{
    public Transform basket = null!;
    public List<Transform> basketPositions = [];
    public AudioSource basketSource = null!;
    public SEPlayList sePlayList = null!;

    private const float MoveSeconds = 0.5f;

    private int basketpos
    {
        // With four stops, a stored 7 reads as 3.
        get => Maths.Clamp(NoSceneSaveData.Instance.getIntValue(SaveIDWithIntValue.BASKET_POS), 0, basketPositions.Count - 1);
        set => NoSceneSaveData.Instance.setIntValue(SaveIDWithIntValue.BASKET_POS, value);
    }

    public override void FCAwake() => isStartOnly = true;

    public override void FCStart() => basket.Position = basketPositions[basketpos].Position;

    public void Right() => MoveTo(basketpos + 1);

    public void Left() => MoveTo(basketpos - 1);

    private void MoveTo(int stop)
    {
        if (stop < 0 || stop >= basketPositions.Count)
            return;
        // Stored before the glide starts, so a second call during it counts from the new stop.
        basketpos = stop;
        basket.TweenPosition(basketPositions[stop].Position, MoveSeconds).SetEase(Ease.InOutSine);
        SEPlayer.Instance.PlayOnStage(basketSource, sePlayList.GetClip("friction_basket"), 1);
    }
}
