using System.Reflection;

namespace Quillpine;

/// <summary>What a host needs to know to run the game.</summary>
public static class Game
{
    public const string Title = "Quillpine";
    public const string LaunchScene = "Scenes/LaunchScene";

    /// <summary>Where the loader finds the game's components.</summary>
    public static Assembly Assembly => typeof(Game).Assembly;
}
