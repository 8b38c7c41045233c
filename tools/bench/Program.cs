using Quillpine.Bench;

string[] allParts = ["story", "battle", "sprites", "growth", "startup", "pace"];
if (args is not [var gamePath, .. var parts] || parts.Except(allParts).Any())
{
    Console.Error.WriteLine($"Usage: ./bench [{string.Join("] [", allParts)}]");
    return 2;
}

var report = new Report();
using (var rig = new Rig())
{
    // The story is first, so that it meets the code as cold as a player does and the peak of memory is its own.
    Run("story", () => StoryBench.Run(rig, report));
    Run("battle", () => BattleBench.Run(rig, report));
    Run("sprites", () => SpriteBench.Run(rig, report));
    Run("growth", () => GrowthBench.Run(report));
}
Run("startup", () => StartupBench.Run(gamePath, report));
Run("pace", () => PaceBench.Run(gamePath, report));
report.Publish(Path.Combine(Repository.Artifacts, "bench.json"));
return 0;

void Run(string part, Action bench)
{
    if (parts.Length == 0 || parts.Contains(part))
        bench();
}
