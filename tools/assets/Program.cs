/*
 * Turns art sources into content: it parses the arguments, lists the source files once, and builds
 * pictures and then sounds from that same list. The exit code is 0 for success, 1 for a bad source
 * or file error, 2 for bad arguments.
 */
using Quillpine.Assets;
using Quillpine.Assets.Pictures;
using Quillpine.Assets.Sound;

const string Usage = """
    Usage: tools/make-assets [SOURCE...] [--preview [NAME...]] [--zoom N]
      SOURCE     files or folders under art/ to turn into content (default: all of them)
      --preview  also write artifacts/preview.png: the sources' pictures, or those whose names contain a NAME
      --zoom     the preview's magnification (default 3)
    """;

if (Options.Parse(args) is not { } options)
{
    Console.WriteLine(Usage);
    // Parse rejects --help like any unknown option, so it lands here too and differs only in its
    // exit code.
    return args.Contains("--help") ? 0 : 2;
}

try
{
    var sources = options.SourceFiles();
    PictureBuilder.Build(options, sources);
    SoundBuilder.Build(options, sources);
    return 0;
}
catch (Exception error) when (error is SourceException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
