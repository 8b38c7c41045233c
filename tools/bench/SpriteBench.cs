/*
 * Fills the stage with walking sprites and compares a shown tick with the rig's bare frame, which
 * only scales one picture. The ratio of the two is the figure that has a limit in the report.
 */
namespace Quillpine.Bench;

/// <summary>What 500 moving sprites of Hal's size add to a frame.</summary>
internal sealed class SpriteBench : WorldTest
{
    private const int Count = 500;
    private const int Rounds = 60;
    private static readonly Vector2 Field = new(480, 270);

    public static void Run(Rig rig, Report report)
    {
        using var bench = new SpriteBench();
        bench.Spawn("- {name: Camera, components: [Camera, ScreenImage: {camera: .}]}");
        var frames = bench.World.Content.Load<Sprite>("bench/walker").Frames;
        for (var i = 0; i < Count; i++)
        {
            var walker = new SceneObject("Walker");
            // X is random and Y evenly spaced, both from -0.5 up to but not including 0.5, so
            // sprite 250 starts at height 0.
            var place = new Vector2(Random.Shared.NextSingle(), i / (float)Count) - new Vector2(0.5f);
            walker.Transform.Position = new Vector3(place * Field, i % 50);
            walker.AddComponent<SpriteRenderer>().sprite = frames[i % frames.Count];
            walker.AddComponent<Walker>();
        }

        var (frame, bare) = Timings.Compare(() => rig.Tick(show: true), rig.ShowBareFrame, Rounds);
        report.Add("bare_ms", bare);
        report.Add("sprites500_ms", frame);
        report.Add("sprites500_vs_bare", frame / bare);
    }

    private sealed class Walker : Component
    {
        private readonly float speed = 0.5f + Random.Shared.NextSingle();

        protected override void Update()
        {
            var at = Transform.LocalPosition;
            // Half the width is added before wrapping and taken off after, as X is centred on 0:
            // 239.5 at speed 1 becomes 480.5, wraps to 0.5 and lands at -239.5.
            Transform.LocalPosition = at with { X = Maths.Repeat(at.X + speed + (Field.X / 2), Field.X) - (Field.X / 2) };
        }
    }
}
