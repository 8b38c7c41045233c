/*
 * Turns the command line into an immutable record holding the two folders and two flags that the
 * rest of the start-up reads. Parse begins with the default folders and replaces one property per
 * option, left to right, so a repeated option keeps its last value. Whatever it can't accept ends
 * in a StartupException whose message points to --help.
 */
namespace Quillpine.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string SaveDirectory, string ContentDirectory, bool Verbose = false, bool Help = false)
{
    public const string Usage = """
        Usage: ./play [options]

          --save-dir DIR   keep saves, settings and the log in DIR instead of your data folder
          --content DIR    read the game's data from DIR
          --verbose        print the whole log, not just warnings and errors
          --help           show this text

        Keys
          arrows           walk, choose           Enter, Space   OK
          Escape           back, cancel           U              use what you hold, or ask 195
          I                pouch                  E              memories, gallery and log
          C                settings               L              log, during a talk
          Shift + arrows   look around            F11            full screen
          W A S D, F, G    second player in Volta: move, OK, back

        A pad works too, and so does the mouse or a finger: drag to walk, tap to search.
        """;

    /// <summary>
    /// Arguments after --help are still read, so a wrong one there throws rather than showing the
    /// help.
    /// </summary>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options(DefaultSaveDirectory(), DefaultContentDirectory());
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--save-dir" => options with { SaveDirectory = Folder() },
                "--content" => options with { ContentDirectory = Folder() },
                "--verbose" => options with { Verbose = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new StartupException($"unknown option \"{option}\"; try --help"),
            };

            // Dequeues the value, so the loop doesn't take it for an option. A following
            // "--verbose" counts as a missing folder. A relative path is resolved against the
            // current directory.
            string Folder() => rest.TryDequeue(out var folder) && folder != "" && !folder.StartsWith("--", StringComparison.Ordinal)
                ? Path.GetFullPath(folder)
                : throw new StartupException($"{option} needs a folder; try --help");
        }
        return options;
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder doesn't exist yet; LogFile creates it.
    /// </summary>
    private static string DefaultSaveDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Game.Title);

    /// <summary>Beside the executable or, in a checkout, some folders above it.</summary>
    private static string DefaultContentDirectory()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "scenes")))
                return content;
        }
        // Nothing was found, but a path is still returned, for DesktopHost to name in its error.
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
