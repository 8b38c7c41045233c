/*
 * Times ticks of a world with 1,000 moving objects and of one with 10,000, and reports the ratio
 * of the medians.
 */
namespace Quillpine.Bench;

/// <summary>Whether a tick's time grows no faster than the number of frame-driven objects.</summary>
internal sealed class GrowthBench : WorldTest
{
    private const int Rounds = 7;
    private const int Ticks = 1000;

    public static void Run(Report report)
    {
        Timings few = new(), many = new();
        // Both sizes take turns within a round, so a slow spell of the machine doesn't fall on one
        // of them alone.
        for (var round = 0; round < Rounds; round++)
        {
            TimeTicks(1_000, few);
            TimeTicks(10_000, many);
        }
        Console.WriteLine($"{"Objects",-18}a tick takes {few.Median:F3} ms with 1,000 and {many.Median:F3} ms with 10,000");
        // Linear growth gives about 10, as with 0.05 ms against 0.5 ms; the report's limit is 11.
        report.Add("tick_growth_10x", many.Median / few.Median);
    }

    private static void TimeTicks(int objects, Timings timings)
    {
        using var bench = new GrowthBench();
        bench.Spawn("- include: launch/systems/00-framework");
        for (var i = 0; i < objects; i++)
            new SceneObject("Mover").AddComponent<Mover>();
        timings.Measure(Ticks, () => bench.Tick());
    }

    private sealed class Mover : FCMonoBehaviour
    {
        public override void FCUpdate() => Transform.LocalPosition += Vector3.UnitX;
    }
}
