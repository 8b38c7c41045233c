/*
 * Checks the sprite painter in two ways: short sources are painted and compared as text, and the
 * committed PNG files are compared with what the shipped sources paint. Paint writes its source as
 * test.art beside a copy of the shipped palette, loads that folder through Library and reads back
 * the sprite "s", so each source must define one by that name.
 */
using Quillpine.Assets;
using Quillpine.Assets.Pictures;
using SkiaSharp;

namespace Quillpine.Tests;

public sealed class PictureTests : IDisposable
{
    private static readonly string ShippedArt = Path.Combine(Repository.Root, "art");

    /// <summary>
    /// xUnit makes a new instance for each case, so cases don't see each other's sources.
    /// </summary>
    private readonly DirectoryInfo art = Directory.CreateTempSubdirectory("art");

    public void Dispose() => art.Delete(recursive: true);

    /// <summary>
    /// Two cases traced: at(f,2,0) puts the dot at x 2 in frame 0 and x 0 in frame 1, and "repeat 3
    /// 2" steps to x 0, 2 and 4, where i!=1 leaves out the middle one.
    /// </summary>
    [Theory]
    [InlineData("sprite s\n  |r.|.r\n  |.g|g.", "r./.g .r/g.")]
    [InlineData("sprite s 3 1 frames=2 : dot r at(f,2,0) 0", "..r r..")]
    [InlineData("sprite s 4 1 : fill r ; dot - 0 0 ; dot + 1 0 ; dot . 2 0", "mR.r")]
    [InlineData("sprite s 3 3 : dot R 1 1 ; outline", ".m./mRm/.m.")]
    [InlineData("sprite s 4 1 : fill 3 ; layer : dot r 1 0 ; outline 0", "0r03")]
    [InlineData("sprite s 4 1 wrap : rect r 3 0 2 1", "r..r")]
    [InlineData("sprite s 3 1 : dot r 0 0 ; dot g 1 0 ; fill a only=r. ; swap gl", "ala")]
    [InlineData("def d c w=2 : rect $c 0 0 w 1 ; dot 8 0 0\nsprite s 6 1 : d 0 0 3 ; d 5 0 r w=3 flip", "83.rr8")]
    [InlineData("part p\n  |rg\n  |..\nsprite s 4 2 : put p turn=90 ; put p 2 0 flip swap=ra", ".rga/.g..")]
    [InlineData("sprite s 5 1 : repeat 3 2 : if i!=1 : dot r 0 0", "r...r")]
    public void PaintsWhatTheSourceSays(string source, string expected) => Assert.Equal(expected, Paint(source));

    [Theory]
    [InlineData("sprite s 2 2\n  fill r\n  rect Z 0 0 1 1", "test.art:3: 'Z' is not a colour")]
    [InlineData("sprite s 2 2\n  rect r 0 0 1", "test.art:2: 'rect' needs more arguments")]
    [InlineData("sprite s 2 2\n  dot r 1+ 0", "test.art:2: '1+' is not a number")]
    [InlineData("sprite s 2 2\n  lamp 0 0", "test.art:2: unknown operation 'lamp'")]
    [InlineData("sprite s 2 2\n  put s", "test.art:2: 's' is drawn from itself")]
    [InlineData("def d : d\nsprite s 2 2 : d", "test.art:1: 'd' is drawn from itself")]
    public void NamesTheLineOfAMistake(string source, string message) =>
        Assert.EndsWith(message, Assert.Throws<SourceException>(() => Paint(source)).Message);

    /// <summary>
    /// The extra dot paints '.', which leaves a blank sprite blank, so the results can differ only
    /// if its random position shifts the numbers that scatter draws.
    /// </summary>
    [Fact]
    public void AnEditLeavesTheChanceOfOtherLinesAlone() =>
        Assert.Equal(Paint("sprite s 16 16 : scatter r 0 0 16 16 40"), Paint("sprite s 16 16 : dot . 0~9 0~9 ; scatter r 0 0 16 16 40"));

    [Theory]
    [InlineData("r>g")]
    [InlineData("r>g>y")]
    public void AGradientIsMostlyFlatBands(string ink)
    {
        // Checkered seams read as noise when the picture is scaled up, so at most a quarter of a gradient's rows may mix colours.
        var rows = Paint($"sprite s 12 48 : rect {ink} 0 0 12 48").Split('/');
        // A row of one repeated character is flat. Of 48 rows, 1 to 12 may be mixed, so a gradient
        // without any blending fails too.
        var mixed = rows.Count(row => row.Distinct().Count() > 1);
        Assert.InRange(mixed, 1, rows.Length / 4);
    }

    [Fact]
    public void TheCommittedSpritesAreWhatTheirSourcesPaint()
    {
        var library = new Library(ShippedArt);
        var sprites = library.Pictures.Where(picture => picture.Value.Name == "sprite").ToDictionary();
        var folder = Path.Combine(Repository.Content, "sprites");
        // Relative paths without the extension and with forward slashes match the library's keys
        // on every system.
        var committed = Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^".png".Length].Replace('\\', '/')).ToList();
        // This catches pictures without a source. Sources without a picture are caught below,
        // where a missing file counts as stale.
        Assert.Empty(committed.Except(sprites.Keys));

        var stale = sprites.Keys.Where(name =>
        {
            using var painted = PictureBuilder.Strip(library.Frames(sprites[name]), library.Palette);
            using var saved = committed.Contains(name) ? SKBitmap.Decode(Path.Combine(folder, name + ".png")) : null;
            return saved is null || !saved.Pixels.SequenceEqual(painted.Pixels);
        });
        Assert.Empty(stale);
    }

    /// <summary>The frames of the sprite "s", with slashes between rows and spaces between frames.</summary>
    private string Paint(string source)
    {
        // Overwriting is needed because one test paints twice in the same folder.
        File.Copy(Path.Combine(ShippedArt, "palette.txt"), Path.Combine(art.FullName, "palette.txt"), overwrite: true);
        File.WriteAllText(Path.Combine(art.CreateSubdirectory("pictures").FullName, "test.art"), source);
        // Chunk cuts the points into rows, which relies on Points running row by row.
        return string.Join(' ', new Library(art.FullName).Frames("test/s").Select(frame =>
            string.Join('/', frame.Points.Select(p => frame[p.X, p.Y]).Chunk(frame.Width).Select(row => new string(row)))));
    }
}
