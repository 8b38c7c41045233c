namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>The twinkle over a searchable object, which fades in as Hal comes near.</summary>
public sealed class SearchMarker : FCMonoBehaviour
{
    /// <summary>The distance from which on it can't be seen.</summary>
    public float area = 128;

    public SpriteRenderer renderer = null!;
    public Vector2 defaultOffset;

    public string searchGroup { get; set; } = "";

    public override void FCStart() => Transform.Position2D += defaultOffset;

    public override void FCUpdate()
    {
        var hal = Hal.Instance;
        var isSearching = InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.SEARCH;
        var isShown = isSearching && !hal.isBlueShoesWait && hal.IsOnFloorOf(searchGroup);
        renderer.Alpha = isShown ? MathF.Max(area - Vector2.Distance(hal.Transform.Position2D, Transform.Position2D), 0) / area : 0;
    }
}
