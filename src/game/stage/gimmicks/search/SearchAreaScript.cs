using System.Diagnostics.CodeAnalysis;
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>The search focus: of the objects within its trigger, it points the search icon at the nearest one ahead of Hal.</summary>
public sealed class SearchAreaScript : FCMonoBehaviour, IVoidRequestHandler, ITriggerHandler
{
    /// <summary>Drawn on the stage, so that it keeps to the same pixels as what it points at.</summary>
    public SpriteRenderer searchIcon = null!;

    /// <summary>How far behind him an object may lie and still be picked.</summary>
    private const int THRETHHOLD = 12;

    private const float FadeTime = 0.4f;
    private const float SlideTime = 0.25f;

    private readonly List<NCDioramaMonoBehaviour> searchList = [];
    private bool isSearching;

    /// <summary>The object that OK would search.</summary>
    public NCDioramaMonoBehaviour? currentFocusObject { get; private set; }

    private static bool IsSearchPattern => InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.SEARCH;

    public override void FCStart() => InputReceptor.Instance.AddVoidHandler(InputRequestID.OK, this);

    public override void FCOnSceneUnloaded(Scene scene) => searchList.Clear();

    public override void FCFixedUpdate()
    {
        if (Hal.Instance.isBlueShoesWait)
        {
            Tweens.Kill(searchIcon);
            searchIcon.Alpha = 0;
        }
        else if (IsSearchPattern)
        {
            isSearching = true;
            SetNearestObject();
        }
        else if (isSearching)
        {
            isSearching = false;
            currentFocusObject = null;
            FadeIcon(0);
        }
    }

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (!IsSearchPattern || currentFocusObject is not { } focus)
            return;
        InputReceptor.Instance.Request(InputRequestID.SEARCH); // Only a waiting tutorial step hears this.
        Hal.Instance.SetTarget(focus);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (NCDioramaMonoBehaviour.Of(other) is { } found)
            searchList.Add(found);
    }

    public void OnTriggerExit(Collider other)
    {
        // Whatever its tag is by now: an object that has lost it since it came in must still leave the list.
        if (other.GetComponent<ISearchable>()?.GetDioramaObject() is not { } gone || !searchList.Remove(gone))
            return;
        if (gone != currentFocusObject)
            return;
        currentFocusObject = null;
        FadeIcon(0);
    }

    private static bool IsShown([NotNullWhen(true)] NCDioramaMonoBehaviour? target) => target is not null && !target.isHide();

    private void SetNearestObject()
    {
        var previous = currentFocusObject;
        var focus = currentFocusObject = FindNearest(Hal.Instance);
        if (!IsShown(focus))
        {
            if (focus != previous)
                FadeIcon(0);
        }
        else if (focus != previous)
        {
            if (!IsShown(previous))
            {
                FadeIcon(1);
                searchIcon.Transform.Position2D = Hal.Instance.Transform.Position2D;
            }
            SlideIcon(focus);
        }
        else if (!Tweens.IsTweening(this))
        {
            searchIcon.Transform.Position2D = focus.GetMarkerPosition();
            if (searchIcon.Alpha == 0)
                FadeIcon(1); // It has just been revealed.
        }
    }

    private NCDioramaMonoBehaviour? FindNearest(Hal hal)
    {
        var facing = hal.currentState switch
        {
            HAL_LEFT_IDLE or HAL_LEFT_WALK => SearchDirect.LEFT,
            HAL_RIGHT_IDLE or HAL_RIGHT_WALK => SearchDirect.RIGHT,
            _ => SearchDirect.BOTH,
        };

        NCDioramaMonoBehaviour? nearest = null;
        var least = float.MaxValue;
        foreach (var candidate in searchList)
        {
            if (!candidate.Exists() || !candidate.isSearch || !hal.IsOnFloorOf(candidate.searchGroup))
                continue;
            var toRight = candidate.GetMarkerPosition().X - hal.Transform.Position.X;
            if ((facing, toRight) is (SearchDirect.RIGHT, < -THRETHHOLD) or (SearchDirect.LEFT, > THRETHHOLD))
                continue;
            if (MathF.Abs(toRight) < least)
                (nearest, least) = (candidate, MathF.Abs(toRight));
        }
        return nearest;
    }

    private void FadeIcon(float alpha)
    {
        Tweens.Kill(searchIcon);
        searchIcon.TweenAlpha(alpha, FadeTime).SetEase(Ease.OutExpo);
    }

    private void SlideIcon(NCDioramaMonoBehaviour focus)
    {
        Tweens.Kill(this);
        var end = new Vector3(focus.GetMarkerPosition(), searchIcon.Transform.Position.Z);
        searchIcon.Transform.TweenPosition(end, SlideTime).SetEase(Ease.OutExpo).SetId(this);
    }
}
