namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Takes the notice inside its object from the top of the screen to wherever the open panel has room for it.</summary>
public sealed class NoticePlaceScript : NCMonoBehaviour
{
    public RowLayout notice = null!;

    /// <summary>The first place whose panel is open holds.</summary>
    public List<Place> places = [];

    /// <summary>The part of the remaining way that is covered in a tick.</summary>
    private const float Glide = 0.3f;

    private float usualWidth;

    protected override void Awake() => usualWidth = notice.maxTextWidth;

    protected override void LateUpdate()
    {
        var place = OpenPlace();
        var position = Vector2.Lerp(Transform.LocalPosition.XY, place?.offset ?? Vector2.Zero, Glide);
        Transform.LocalPosition = new Vector3(position, 0);
        notice.maxTextWidth = place?.maxTextWidth ?? usualWidth;
    }

    private Place? OpenPlace()
    {
        foreach (var place in places)
        {
            if (DCMonoBehaviourController.Instance.IsActive(place.panel))
                return place;
        }
        return null;
    }

    public sealed class Place
    {
        public RegisteredUIID panel;
        public Vector2 offset;
        public float? maxTextWidth;
    }
}
