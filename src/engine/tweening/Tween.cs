namespace Quillpine.Engine.Tweening;

/// <summary>
/// A change over time. It starts with the next tween update, and reads its start value when its delay is over.
/// <see cref="Tweens"/> finds it by its target or its identifier; it ends silently when either is destroyed.
/// </summary>
public abstract class Tween
{
    // Durations are floats: without this, a tenth of a second would take seven ticks.
    private const double Tolerance = 1e-5;

    private object? target;
    private object? id;
    private float delay;
    private bool isRealTime;
    private double elapsed;
    private bool hasBegun;
    private Action? onComplete;

    private protected Tween(object? target, float duration)
    {
        this.target = target;
        Duration = MathF.Max(0, duration);
        World.Current.System<TweenSystem>().Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal bool IsPaused { get; set; }

    /// <summary>Delay and duration together.</summary>
    internal float Length => delay + Duration;

    private protected float Duration { get; set; }
    private Func<float, float> Shape { get; set; } = static t => Ease.OutQuad.Evaluate(t);

    private bool IsOrphaned => target is IDestroyable { IsDestroyed: true } || id is IDestroyable { IsDestroyed: true };

    public Tween SetEase(Ease ease)
    {
        Shape = t => ease.Evaluate(t);
        return this;
    }

    /// <summary>The curve maps time to progress, both from 0 to 1.</summary>
    public Tween SetEase(Curve curve)
    {
        Shape = curve.Evaluate;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = MathF.Max(0, seconds);
        return this;
    }

    public Tween SetId(object key)
    {
        id = key;
        return this;
    }

    /// <summary>Makes it ignore the time scale.</summary>
    public Tween SetRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        onComplete = call;
        return this;
    }

    /// <summary>Stops it where it is, without its end call.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and makes the end call.</summary>
    public void Complete() => Seek(double.PositiveInfinity);

    internal bool AnswersTo(object key) => IsAlive && (key.Equals(target) || key.Equals(id));

    internal void Tick()
    {
        if (!IsPaused)
            Seek(elapsed += isRealTime ? Time.Step : Time.Delta);
        else if (IsOrphaned)
            Kill();
    }

    /// <summary>Shows the state at a time since the start, which never runs backwards.</summary>
    internal void Seek(double time)
    {
        if (IsOrphaned)
            Kill();
        if (!IsAlive || time < delay - Tolerance)
            return;
        if (!hasBegun)
            Begin();
        hasBegun = true;

        var ends = time >= Length - Tolerance;
        Apply(ends ? Duration : (float)Math.Max(0, time - delay));
        if (!ends || !IsAlive)
            return;
        Kill();
        onComplete?.Invoke();
    }

    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time from 0 to <see cref="Duration"/>.</summary>
    private protected abstract void Apply(float time);

    private protected float Progress(float time) => Shape(time >= Duration ? 1 : time / Duration);
}
