namespace Quillpine.Bench;

/// <summary>Whether a tick's time grows no faster than the number of frame-driven objects.</summary>
internal static class GrowthBench
{
    private const int Ticks = 3000;

    public static void Run(Rig rig, Report report)
    {
        // The first round only warms the code up.
        TickTime(rig, 10_000);
        report.Add("tick_growth_10x", TickTime(rig, 10_000) / TickTime(rig, 1_000), atMost: 11);
    }

    private static double TickTime(Rig rig, int objects)
    {
        using var world = rig.NewWorld();
        world.Content.Spawn("- include: launch/systems/00-framework", "scenes/Bench.yaml");
        for (var i = 0; i < objects; i++)
            new SceneObject("Mover").AddComponent<Mover>();
        return Rig.Percentile(Rig.Measure(Ticks, () => world.Tick()), 50);
    }

    private sealed class Mover : FCMonoBehaviour
    {
        public override void FCUpdate() => Transform.LocalPosition += Vector3.UnitX;
    }
}
