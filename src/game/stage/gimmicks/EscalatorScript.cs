namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>
/// Carries Hal up on one moving step. An event calls <see cref="Use"/>, and the escalator's clip does the rest, frame by frame, so
/// that he keeps to a tread of the picture. As a switch, it says whether the ride is yet to end.
/// </summary>
public sealed class EscalatorScript : FCMonoBehaviour, ISequenceSwitcher
{
    public Vector3 moveVector = new(1, 1, 0);

    /// <summary>The moves that a ride takes.</summary>
    public int height;

    /// <summary>Where he boards and where he arrives. Both are switched off during the ride, to be out of his way.</summary>
    public SceneObject srcStep = null!, dstStep = null!;

    public SceneObject moveStep = null!;

    private Vector3 startPosition;
    private GroundInfo? moveStepInfo, dstStepInfo;
    private int stepCount;
    private bool isUse, isRide, isWait;

    public bool isTrue(string id) => isWait;

    public void Use()
    {
        (isUse, isRide, isWait, stepCount) = (true, false, true, 0);
        moveStep.Transform.Position = startPosition;
    }

    public void RideAndStep()
    {
        if (isUse && !isRide)
        {
            ShowEnds(false);
            Hal.Instance.ForceSetGroundInfo(moveStepInfo);
            isRide = true;
        }
        Step();
    }

    public void Step()
    {
        if (!isUse || !isRide)
            return;
        moveStep.Transform.Position += moveVector;
        if (++stepCount < height)
            return;
        ShowEnds(true);
        (isUse, isRide, isWait, stepCount) = (false, false, false, 0);
        Hal.Instance.ForceSetGroundInfo(dstStepInfo);
    }

    public override void FCAwake()
    {
        startPosition = srcStep.Transform.Position;
        moveStepInfo = moveStep.GetComponent<GroundInfo>();
        dstStepInfo = dstStep.GetComponent<GroundInfo>();
    }

    private void ShowEnds(bool isShown)
    {
        srcStep.SetActive(isShown);
        dstStep.SetActive(isShown);
    }
}
