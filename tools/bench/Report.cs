using System.Text.Json;

namespace Quillpine.Bench;

/// <summary>The figures of one run. Of a figure that is measured in several places, the worst counts.</summary>
internal sealed class Report
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private static readonly Dictionary<string, double> Limits = new()
    {
        ["sprites500_vs_bare"] = 1.6,
        ["stage_vs_bare"] = 4,
        ["battle_vs_bare"] = 4,
        ["tick_p99_ms"] = 1,
        ["alloc_bytes_per_tick"] = 2048,
        ["save_hitch_ms"] = 8,
        ["scene_load_ms"] = 100,
        ["startup_ms"] = 1000,
        ["peak_memory_mb"] = 300,
        ["tick_growth_10x"] = 11,
    };

    private readonly OrderedDictionary<string, double> figures = [];

    public void Add(string key, double value) => figures[key] = Math.Max(Math.Round(value, 3), figures.GetValueOrDefault(key));

    /// <summary>Prints the figures beside their limits and writes them to a JSON file.</summary>
    public void Publish(string path)
    {
        Console.WriteLine();
        foreach (var (key, value) in figures)
        {
            var verdict = Limits.TryGetValue(key, out var limit) ? $"  (at most {limit}{(value > limit ? ": MISSED" : "")})" : "";
            Console.WriteLine($"{key,-24}{value,10:F3}{verdict}");
        }
        File.WriteAllText(path, JsonSerializer.Serialize(figures, Indented));
    }
}
