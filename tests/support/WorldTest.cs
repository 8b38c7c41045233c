using System.Reflection;

namespace Quillpine.Tests;

/// <summary>A real world on the shipped content with a hand-stepped clock. Any error that the test didn't expect fails it.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<string> errors = [];

    protected WorldTest() => World = NewWorld();

    protected World World { get; private set; }

    /// <summary>A temporary folder that outlives <see cref="Restart"/>.</summary>
    protected string SaveDirectory { get; } = Directory.CreateTempSubdirectory("quillpine-test-").FullName;

    /// <summary>Every line logged below the error level.</summary>
    protected List<string> Logged { get; } = [];

    /// <summary>The errors that have been logged and not forgiven.</summary>
    protected IReadOnlyList<string> Errors => errors;

    public virtual void Dispose()
    {
        World.Dispose();
        Directory.Delete(SaveDirectory, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, "Unexpected errors:\n" + string.Join('\n', errors.Distinct().Take(5)));
    }

    /// <summary>Quits, and starts an empty world on the same save folder; <paramref name="whileDown"/> runs in between.</summary>
    protected void Restart(int seed = 0, Action? whileDown = null)
    {
        World.Dispose();
        whileDown?.Invoke();
        World = NewWorld(seed);
    }

    /// <summary>Adds a YAML list of objects to the scene and wakes them. They start with the next tick.</summary>
    protected IReadOnlyList<SceneObject> Spawn(string yaml) => World.Content.Spawn(yaml, "scenes/Test.yaml");

    protected void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Tick();
    }

    protected void TickSeconds(float seconds) => Tick((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Ticks until the condition holds, and tells how many ticks that took.</summary>
    protected int TickUntil(Func<bool> condition, int limit = 600)
    {
        var ticks = 0;
        for (; !condition(); ticks++)
        {
            Assert.True(ticks < limit, $"Still waiting after {limit} ticks. {errors.FirstOrDefault()}");
            World.Tick();
        }
        return ticks;
    }

    /// <summary>The object of that name, active or not.</summary>
    protected static SceneObject Find(string name) =>
        Scenes.Find(name, includeInactive: true) ?? throw new InvalidOperationException($"No object is named {name}.");

    protected static T Find<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}.");

    /// <summary>Fails with all the faults at once.</summary>
    protected static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }

    /// <summary>Asserts that errors containing the text were logged, and forgives them.</summary>
    protected void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No error contains \"{text}\".");

    private World NewWorld(int seed = 0)
    {
        Log.Sink = (level, message) => (level == LogLevel.Error ? errors : Logged).Add(message);
        var game = Path.Combine(AppContext.BaseDirectory, "Quillpine.Game.dll");
        Assembly[] assemblies = File.Exists(game) ? [GetType().Assembly, Assembly.Load("Quillpine.Game")] : [GetType().Assembly];
        return new World(new ContentStore(Repository.Content, assemblies), SaveDirectory, seed);
    }
}
