/*
 * Starts the built game as a process of its own in conditions that it can't work in, and checks
 * that it gives up with one useful line on standard error. The cases all go through Fail, which
 * sets the environment, limits the time and checks the exit code. The data cases first copy the
 * content folder and spoil one file of the copy.
 */
using System.Diagnostics;

namespace Quillpine.Tests;

/// <summary>The real executable, where it can't run.</summary>
public sealed class BadSurroundingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillpine-test-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--fast", "unknown option \"--fast\"")]
    [InlineData("--content", "--content needs a folder")]
    [InlineData("--content nowhere", "data is not in")]
    public void ABadOptionIsOneLine(string arguments, string expected) =>
        Assert.Contains(expected, Fail("offscreen", arguments.Split(' ')));

    [Fact]
    public void NoDisplayIsOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        Assert.Contains("no display", Fail(videoDriver: ""));
    }

    [Theory]
    [InlineData("scenes/LaunchScene.yaml", "- {name: X, components: [InputReceptr]}", "did you mean \"InputReceptor\"")]
    [InlineData("text/DEVICES.csv", "Key,Icon\nA,B,C\n", "DEVICES.csv")]
    [InlineData("sprites/input/key_up.png", "not a picture", "key_up")]
    [InlineData("scenes/TitleScene.yaml", "", "scenes/TitleScene.yaml:1: the scene is empty")]
    public void ABrokenDataFileIsOneLine(string path, string text, string expected)
    {
        var content = Path.Combine(folder, "content");
        // Everything is copied, so that the spoilt file is all that differs from working content.
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(Repository.Content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        File.WriteAllText(Path.Combine(content, path), text);
        Assert.Contains(expected, Fail("offscreen", "--content", content));
    }

    /// <summary>Runs the game, which must fail, and returns all that it has to say about why.</summary>
    private string Fail(string videoDriver, params string[] arguments)
    {
        // Without the two display variables the game can't borrow the desktop of whoever runs the
        // tests. The runtime folder is moved as well, since Wayland's default socket is looked up
        // there.
        var start = new ProcessStartInfo("dotnet", [typeof(Options).Assembly.Location, "--save-dir", folder, .. arguments])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = videoDriver,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = folder,
            },
        };
        using var game = Process.Start(start)!;
        // Reading starts before the wait; otherwise a game that filled the pipe would block and
        // look as if it hung.
        var output = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            // Killing the game also closes its end of the pipe, which lets output.Result finish.
            game.Kill();
            Assert.Fail($"The game ran on: {output.Result}");
        }
        // An unhandled exception ends the process with some other code, so a crash doesn't pass
        // for a reported error.
        Assert.InRange(game.ExitCode, 1, 2);
        return Assert.Single(output.Result.Trim().Split('\n'), line => !line.StartsWith("Warning: No OpenGL"));
    }
}
