using System.Runtime.CompilerServices;

namespace Quillpine.Tests;

/// <summary>
/// Plays the shipped game without a window, through the devices, as a person does. Time passes only in its methods, and the save
/// worker is waited for after every tick, so that a journey repeats exactly.
/// </summary>
public sealed partial class Player : WorldTest
{
    private const float DefaultPatience = 15;

    private Vector2 windowSize = Window.DefaultSize;

    public event Action? Ticked;

    /// <summary>Raised as <see cref="Do"/> sets about a thing, while Hal is free: a journey may look around first.</summary>
    public event Action<string>? Doing;

    /// <summary>Kept over <see cref="Restart()"/>. Fill it before <see cref="Launch"/> to start from an earlier journey's saves.</summary>
    public string SaveFolder => SaveDirectory;

    /// <summary>How one tick is run. The bench puts its window and its stopwatch here.</summary>
    public Action<World> TickWorld { get; set; } = world => world.Tick();

    public string Scene => Scenes.Active.Name;
    public RequestLockPatternID Pattern => InputReceptor.Instance.GetLockPattern();

    /// <summary>Starts the game and lets its first frames pass.</summary>
    public void Launch()
    {
        Window.Current.Size = windowSize;
        Scenes.Load(Game.LaunchScene);
        Step(3);
    }

    /// <summary>Quits in good order and launches again on the same save folder.</summary>
    public void Restart()
    {
        Quit();
        Launch();
    }

    /// <summary>Quits in good order. The next launch draws its random numbers from <paramref name="nextSeed"/>.</summary>
    public void Quit(int nextSeed = 0)
    {
        Restart(nextSeed);
        pad = null;
    }

    public void ResizeWindow(int width, int height) => Window.Current.Size = windowSize = new Vector2(width, height);

    /// <summary>A short cut past the settings screen, by the name of the language's font description.</summary>
    public void UseLanguage(string name)
    {
        LanguageDictionary.Instance.ChangeLanguage(name, isForce: true);
        Assert.Equal(name, LanguageDictionary.Instance.GetCurrentLanguageName());
        Step();
    }

    public void Step(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            TickWorld(World);
            SBox.I().SaveWait();
            Ticked?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(TicksIn(seconds));

    /// <summary>Lets time pass until the condition holds, and fails if that takes more than so many seconds.</summary>
    public void Until(Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = TicksIn(seconds); !condition(); left--)
        {
            if (left == 0)
                Fail($"Waited {seconds} s in vain for {what.Replace("() => ", "")}.");
            Step();
        }
    }

    public void Until(RequestLockPatternID pattern, float seconds = DefaultPatience) =>
        Until(() => Pattern == pattern, seconds, $"the lock pattern {pattern}");

    public void Until(RegisteredUIID panel, float seconds = DefaultPatience) => Until(() => IsOpen(panel), seconds, $"{panel} to open");

    public void UntilScene(string name, float seconds = DefaultPatience) => Until(() => Scene == name, seconds, $"the scene {name}");

    private static int TicksIn(float seconds) => (int)MathF.Round(seconds * Time.TicksPerSecond);
}
