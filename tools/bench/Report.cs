using System.Text.Json;

namespace Quillpine.Bench;

/// <summary>The figures of one run, printed as they come.</summary>
internal sealed class Report
{
    private readonly Dictionary<string, double> figures = [];

    public void Add(string key, double value, double? atMost = null)
    {
        figures[key] = Math.Round(value, 3);
        var verdict = atMost is { } limit ? $"  (at most {limit}{(value > limit ? ": MISSED" : "")})" : "";
        Console.WriteLine($"{key,-24}{value,10:F3}{verdict}");
    }

    public void Save(string path) =>
        File.WriteAllText(path, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
}
