namespace Quillpine.Tests;

/// <summary>
/// The story's stages in order, and the saves that playing them produces. A stage is played for its saves once in a process, when a
/// test first asks for them or ahead of that.
/// </summary>
public static class Route
{
    private static readonly Stage[] Stages =
    [
        new("SchoolroadScene", SchoolroadWalkthrough.Play, SchoolroadWalkthrough.GoIn),
        new("ApartmentScene", ApartmentWalkthrough.Play, ApartmentWalkthrough.Leave),
        new("LobbyScene", LobbyWalkthrough.Play, LobbyWalkthrough.Leave),
        new("StationScene", StationWalkthrough.Play, StationWalkthrough.Leave),
        new("AlleyScene", AlleyWalkthrough.Play, AlleyWalkthrough.Leave),
        new("WaterworksScene", WaterworksWalkthrough.Play, WaterworksWalkthrough.Leave),
        new("LibraryScene", LibraryWalkthrough.Play, LibraryWalkthrough.Leave),
        new("TramstopScene", TramstopWalkthrough.Play, TramstopWalkthrough.Leave),
        new("HillScene", HillWalkthrough.Play, Leave: null),
    ];

    private static readonly Dictionary<string, Lazy<Playthrough>> Playthroughs =
        Stages.ToDictionary(stage => stage.Scene, stage => new Lazy<Playthrough>(() => Record(stage)));

    /// <summary>Once cancelled, ends playing ahead at the next tick of the stage under way.</summary>
    private static CancellationToken stopAhead;

    public static IReadOnlyList<string> StageScenes { get; } = [.. Stages.Select(stage => stage.Scene)];

    /// <summary>
    /// Plays every stage for its saves, in order, on a thread of its own. Tests that ask for a stage's saves later find them at hand, or
    /// wait only for the rest of that stage.
    /// </summary>
    public static Task PlayAhead(CancellationToken stop)
    {
        stopAhead = stop;
        return Task.Factory.StartNew(() => Playthroughs[Stages[^1].Scene].Value, stop, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>
    /// Brings the player to the moment at which that scene has loaded for the first time: he continues the save that was taken at the
    /// exit of the stage before, and goes through it.
    /// </summary>
    public static void Arrive(Player player, string scene)
    {
        var index = Array.FindIndex(Stages, stage => stage.Scene == scene);
        if (index == 0)
        {
            player.Quit();
            player.StartTheFirstGame();
            return;
        }
        var before = Stages[index - 1];
        Continue(player, before.Scene, saves => saves[^1]);
        before.Leave!(player);
    }

    /// <summary>Continues one of the saves that the game took while that stage was played. They are in order.</summary>
    public static void Continue(Player player, string scene, Func<IReadOnlyList<SavedGame>, SavedGame> choose)
    {
        // The saves may first have to be played for, on this flow of control, so this player steps aside and launches anew after.
        player.Quit();
        choose(Playthroughs[scene].Value.Saves).CopyTo(player.SaveFolder);
        player.Continue();
    }

    /// <summary>Plays the stage that has just loaded, until the next scene has.</summary>
    public static void PlayStage(Player player) => Stages.Single(stage => stage.Scene == player.Scene).Play(player);

    /// <summary>How many saves playing that stage produces.</summary>
    public static int SavesIn(string scene) => Playthroughs[scene].Value.Saves.Count;

    /// <summary>How long a stage's walkthrough takes.</summary>
    public static int TicksIn(string scene) => Playthroughs[scene].Value.Ticks;

    private static Playthrough Record(Stage stage)
    {
        using var player = new Player();
        Arrive(player, stage.Scene);
        List<SavedGame> saves = [];
        var (lastSave, ticks) = (DataSaver.Instance.lastSaveTime, 0);
        player.Ticked += () =>
        {
            stopAhead.ThrowIfCancellationRequested();
            ticks++;
            if (DataSaver.Find() is not { } saver || saver.lastSaveTime <= lastSave)
                return;
            lastSave = saver.lastSaveTime;
            saves.Add(new SavedGame(player.SaveFolder));
        };
        stage.Play(player);
        return new Playthrough(saves, ticks);
    }

    private sealed record Stage(string Scene, Action<Player> Play, Action<Player>? Leave);

    private sealed record Playthrough(List<SavedGame> Saves, int Ticks);
}
