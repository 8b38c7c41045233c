/*
 * Parses the options, runs the game under a log and turns expected failures into exit codes.
 */
using Quillpine;
using Quillpine.Desktop;

const int Failure = 1;
const int BadUsage = 2;

Options options;
try
{
    options = Options.Parse(args);
}
catch (StartupException exception)
{
    // The log's folder comes from the options, so this error can only go to the terminal.
    Console.Error.WriteLine($"{Game.Title}: {exception.Message}");
    return BadUsage;
}

if (options.Help)
{
    Console.WriteLine(Options.Usage);
    return 0;
}

using var log = new LogFile(options.SaveDirectory, options.Verbose);
try
{
    DesktopHost.Run(options);
    return 0;
}
catch (Exception exception) when (exception is StartupException or ContentException or DllNotFoundException)
{
    log.Fatal(exception.Message);
    return Failure;
}
