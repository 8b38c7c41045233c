using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.Cameras;

/// <summary>The follow camera's motion along one axis: a critically damped spring, and the whole pixel that is shown for it.</summary>
internal struct FollowAxis
{
    private const float RestDistance = 0.02f;

    private float velocity;
    private float lastAnchor;

    public float Position { get; private set; }

    public float Pixel { get; private set; }

    public void Jump(float position) => (Position, Pixel, velocity) = (position, PixelGrid.Snap(position), 0);

    /// <summary>
    /// Eases towards <paramref name="goal"/>. <paramref name="anchor"/> is where the followed sprite stands: rounding the camera and the
    /// sprite separately would make the sprite tremble by a pixel, so while both move it is the distance between them that is rounded.
    /// For the same reason a camera that is only getting under way takes its steps when the sprite does.
    /// </summary>
    public void Step(float goal, float anchor, float smoothTime, float deltaTime)
    {
        var before = Position;
        Position = Ease(goal, smoothTime, deltaTime);
        var moved = Position - before;
        var pixel = PixelGrid.Snap(Position);
        if ((anchor - lastAnchor) * moved > 0)
        {
            if (Math.Abs(moved) * 2 > Math.Abs(anchor - lastAnchor))
                pixel = PixelGrid.Snap(anchor) + PixelGrid.Snap(Position - anchor);
            else if (PixelGrid.Snap(anchor) == PixelGrid.Snap(lastAnchor))
                pixel = Pixel;
        }
        lastAnchor = anchor;

        // Nor may the scenery ever step against the camera's motion.
        Pixel = moved > 0 ? Math.Max(Pixel, pixel) : moved < 0 ? Math.Min(Pixel, pixel) : Pixel;
    }

    public void Confine(float min, float max)
    {
        if (Position < min || Position > max)
            Jump(Maths.Clamp(Position, min, max));
        Pixel = Maths.Clamp(Pixel, PixelGrid.Snap(min), PixelGrid.Snap(max));
    }

    private float Ease(float goal, float smoothTime, float deltaTime)
    {
        var distance = Position - goal;
        if (smoothTime <= 0 || Math.Abs(distance) < RestDistance)
        {
            velocity = 0;
            return goal;
        }

        var rate = 2 / smoothTime;
        var decay = MathF.Exp(-rate * deltaTime);
        var pull = (velocity + rate * distance) * deltaTime;
        velocity = (velocity - rate * pull) * decay;
        return goal + (distance + pull) * decay;
    }
}
