/*
 * Moves a box along a row of places when something with the right tag enters the trigger. FCStart
 * puts the box at the stored place, and OnTriggerEnter works out the neighbouring place and hands
 * it to SlideTo, which checks it, moves the box and stores the result.
 */
namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Slides its parent one place away from the dog that walks into it. The place is kept in the store.</summary>
public sealed class PipeBoxScript : FCMonoBehaviour, ITriggerHandler
{
    public string targetTag = "Dog";

    /// <summary>From left to right.</summary>
    public List<Transform> pipePositions = [];

    public AudioSource source = null!;
    public SEPlayList playList = null!;
    public string clipName = "";

    private const float SlideSeconds = 1;

    private bool isMoving;

    private static int Place
    {
        get => NoSceneSaveData.Instance.getIntValue(SaveIDWithIntValue.PIPE_POS);
        set => NoSceneSaveData.Instance.setIntValue(SaveIDWithIntValue.PIPE_POS, value);
    }

    private Transform Box => Transform.Parent!;

    public override void FCAwake() => isStartOnly = true;

    public override void FCStart()
    {
        // A stored place outside the list, or an empty list, leaves the box where it stands.
        if (IsOnTrack(Place))
            Box.Position = pipePositions[Place].Position;
    }

    public void OnTriggerEnter(Collider other)
    {
        // A dog on the right sends the box from place 1 to 0. A second push from there asks for
        // -1, which SlideTo turns down.
        if (other.SceneObject.Tag == targetTag)
            SlideTo(Place + (Transform.Position.X < other.Transform.Position.X ? -1 : 1));
    }

    private bool IsOnTrack(int place) => place >= 0 && place < pipePositions.Count;

    private void SlideTo(int place)
    {
        if (isMoving || !IsOnTrack(place))
            return;
        isMoving = true;
        SEPlayer.Instance.PlayOnStage(source, playList.GetClip(clipName), volume: 1);
        Box.TweenX(pipePositions[place].Position.X, SlideSeconds).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            // The place is stored only on arrival, and isMoving keeps out further pushes until
            // then, so each slide starts from a settled place.
            isMoving = false;
            Place = place;
        });
    }
}
