/*
 * Turns the release position into a share of the canvas, then through the screen image into a
 * world point, and gives Hal the first hit that is searchable now and on his floor. Locked
 * searches and running exclusive events stop it before the physics query.
 */
namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>Searches the object under a tap or a click on the stage picture.</summary>
public sealed class SearchRaycaster : FCMonoBehaviour, IPointerUpHandler
{
    private const float HeldStick = 0.2f;

    private readonly List<CastHit> hits = [];

    public override void FCAwake() => isStartOnly = true;

    public void OnPointerUp(PointerEventData eventData)
    {
        var receptor = InputReceptor.Instance;
        // The sign doesn't matter: -0.5 drops the tap, while 0.2 still lets it through.
        if (receptor.isLockRequest(InputRequestID.SEARCH) || MathF.Abs(InputRequestBuffer.Instance.axisX) > HeldStick)
            return;
        if (EventSequenser.Instance.GetAliveCount(isExclusionOnly: true) > 0)
            return;

        PhysicsWorld.Current.OverlapPoint(ResizeMan.Instance.screenImage.ViewportToWorld(eventData.Position / Canvas.Size), hits);
        foreach (var hit in hits)
        {
            if (NCDioramaMonoBehaviour.Of(hit.Collider) is not { isSearch: true } target || !Hal.Instance.IsOnFloorOf(target.searchGroup))
                continue;
            receptor.Request(InputRequestID.SEARCH); // Only a waiting tutorial step hears this.
            Hal.Instance.SetTarget(target);
            // Reached only with a target, so a tap that finds none leaves the event unmarked.
            eventData.IsUsed = true;
            return;
        }
    }
}
