namespace Quillpine.Drumlists;

/// <summary>Turns drags, inertia, snapping and timed moves into a scroll position, measured in items. It runs on real time.</summary>
public sealed partial class ScrollPositionController : Component
{
    public RectTransform viewport = null!;
    public ScrollDirection directionOfRecognize;
    public MovementType movementType = MovementType.Elastic;

    /// <summary>The items that pass during a drag across the whole viewport.</summary>
    public float scrollSensitivity = 1;

    public bool inertia = true;

    /// <summary>The part of the velocity that is left after a second.</summary>
    public float decelerationRate = 0.03f;

    public Snap snap = new();

    private const float SpringBackTime = 0.35f;
    private const float RestingVelocity = 0.001f;
    private const float VelocityResponse = 10;

    private int dataCount;
    private Action<float>? onUpdatePosition;
    private Action<int>? onItemSelected;
    private float dragStartScrollPosition;
    private float prevScrollPosition;

    /// <summary>Items a second.</summary>
    private float velocity;

    private AutoScrollState? autoScrollState;

    public enum ScrollDirection
    {
        Vertical,
        Horizontal,
    }

    public enum MovementType
    {
        /// <summary>The list has no ends, and loops.</summary>
        Unrestricted,
        Elastic,
        Clamped,
    }

    public float currentScrollPosition { get; private set; }

    public void OnUpdatePosition(Action<float> callback) => onUpdatePosition = callback;

    /// <summary>The callback hears of the item at which a timed move has ended.</summary>
    public void OnItemSelected(Action<int> callback) => onItemSelected = callback;

    public void SetDataCount(int count) => dataCount = count;

    /// <summary>Whether a timed move runs, during which <see cref="ScrollTo"/> and drags are ignored.</summary>
    public bool isAuto() => autoScrollState is not null;

    public void ScrollTo(int index, float duration)
    {
        if (isAuto())
            return;
        velocity = 0;
        dragStartScrollPosition = currentScrollPosition;
        autoScrollState = new(duration, Time.RealNow, movementType == MovementType.Unrestricted ? CalculateClosestPosition(index) : index);
    }

    /// <summary>Goes to an item in this very frame, whatever the list was doing and even if it is hidden.</summary>
    public void JumpTo(int index)
    {
        autoScrollState = null;
        dragging = false;
        velocity = 0;
        UpdatePosition(index);
    }

    /// <summary>Detaches the controller from its view.</summary>
    public void RemoveAll()
    {
        onUpdatePosition = null;
        onItemSelected = null;
        currentScrollPosition = 0;
    }

    public void UpdatePosition(float position)
    {
        currentScrollPosition = position;
        onUpdatePosition?.Invoke(position);
    }

    protected override void Update()
    {
        if (autoScrollState is { } move)
            Glide(move);
        else if (!dragging)
            Coast();
        else if (inertia)
            velocity = Maths.Lerp(velocity, (currentScrollPosition - prevScrollPosition) / Time.Step, Time.Step * VelocityResponse);
        prevScrollPosition = currentScrollPosition;
    }

    private static int Round(float position) => (int)MathF.Round(position);

    private static float GetLoopPosition(float position, int length) => length == 0 ? 0
        : position < 0 ? ((position + 1) % length) + length - 1
        : position % length;

    private void Glide(AutoScrollState move)
    {
        // Half a tick of slack, for the clock is rounded and a move must not outlast its time by a frame.
        var elapsed = Time.RealNow - move.StartTime;
        if (elapsed < move.Duration - (Time.Step / 2))
        {
            UpdatePosition(float.Lerp(dragStartScrollPosition, move.EndScrollPosition, 1 - MathF.Pow(2, -10 * elapsed / move.Duration)));
            return;
        }

        UpdatePosition(move.EndScrollPosition);
        autoScrollState = null;
        onItemSelected?.Invoke(Round(GetLoopPosition(move.EndScrollPosition, dataCount)));
        if (dragging)
            dragStartScrollPosition = currentScrollPosition;
    }

    private void Coast()
    {
        var position = currentScrollPosition;
        var offset = CalculateOffset(position);
        if (offset == 0 && velocity == 0)
            return;

        if (offset != 0 && movementType == MovementType.Elastic)
        {
            ScrollTo(Round(position + offset), SpringBackTime);
            return;
        }

        velocity *= inertia ? MathF.Pow(decelerationRate, Time.Step) : 0;
        if (MathF.Abs(velocity) < RestingVelocity)
            velocity = 0;
        if (inertia && snap.Enable && MathF.Abs(velocity) < snap.VelocityThreshold)
            ScrollTo(Round(position + offset), snap.Duration);
        if (velocity == 0)
            return;

        position += velocity * Time.Step;
        UpdatePosition(movementType == MovementType.Clamped ? position + CalculateOffset(position) : position);
    }

    /// <summary>The correction that brings a position back between the first item and the last.</summary>
    private float CalculateOffset(float position) =>
        movementType == MovementType.Unrestricted ? 0 : Maths.Clamp(position, 0, Math.Max(dataCount - 1, 0)) - position;

    /// <summary>The position of an item by the shorter way round a looping list.</summary>
    private float CalculateClosestPosition(int index)
    {
        var way = GetLoopPosition(index, dataCount) - GetLoopPosition(currentScrollPosition, dataCount);
        if (MathF.Abs(way) > dataCount * 0.5f)
            way = -MathF.Sign(way) * (dataCount - MathF.Abs(way));
        return currentScrollPosition + way;
    }

    /// <summary>How a list that has almost stopped settles on the nearest item.</summary>
    public sealed class Snap
    {
        [Data] public bool Enable { get; set; } = true;
        [Data] public float VelocityThreshold { get; set; } = 0.5f;
        [Data] public float Duration { get; set; } = 0.3f;
    }

    private readonly record struct AutoScrollState(float Duration, float StartTime, float EndScrollPosition);
}
