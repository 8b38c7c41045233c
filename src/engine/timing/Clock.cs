namespace Quillpine.Engine;

internal sealed class Clock
{
    // Durations are floats: without this, a tenth of a second would take seven ticks.
    private const double Tolerance = 1e-5;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow => (double)Frame / Time.TicksPerSecond;
    public float Delta { get; private set; } = Time.Step;
    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Frame++;
        Delta = Scale * Time.Step;
        Now += (double)Scale / Time.TicksPerSecond;
    }

    public bool HasReached(double due) => Now >= due - Tolerance;
}
