/*
 * Turns a picture's statements into canvases. Paint settles the size and frame count, then runs
 * the body once per frame with fresh globals. The block form of Run hands each statement the scope
 * left by the one before; the single form carries out flow statements, which recurse into their
 * own bodies, and offers the rest to the drawing groups and finally to DrawProp. The fields
 * globals, frame and depth are shared by these methods, so frames have to be painted one after
 * another. Located adds the source position to format errors.
 */
namespace Quillpine.Assets.Pictures;

/// <summary>Paints the frames of one picture by carrying out its statements. This part holds the flow: blocks, loops and props.</summary>
public sealed partial class Painter(Library library, Statement picture)
{
    /// <summary>
    /// Bounds the recursion in DrawProp, as a prop that keeps drawing itself would otherwise
    /// overflow the stack.
    /// </summary>
    private const int DeepestProp = 40;

    private readonly Palette palette = library.Palette;
    private readonly Inks inks = new(library.Palette);
    /// <summary>
    /// Replaced for each frame. It is the parent of prop scopes, so a prop sees f, t, W and H and
    /// its own parameters, but not its caller's variables.
    /// </summary>
    private Scope globals = new(null);
    private int frame;
    private int depth;

    public Canvas[] Paint() => Located(picture, () =>
    {
        var header = new Call(picture, globals, 0);
        string[][] rows = [.. picture.Body.Find(s => s.Name == Statement.Grid)?.Words.Select(row => row.Split('|')) ?? []];
        // With only a name in the header, the first top-level grid sets the size. Two rows of
        // "ab|cd" give 2 by 2 pixels and, without a frames option, 2 frames.
        bool sizedByGrid = header.Count == 1 && rows.Length > 0;
        int width = sizedByGrid ? rows.Max(row => row.Max(cell => cell.Length)) : header.Int(1);
        int height = sizedByGrid ? rows.Length : header.Int(2);
        var frames = new Canvas[(int)header.Option("frames", rows.Length > 0 ? rows.Max(row => row.Length) : 1)];
        // The counter is a field because Grid and Put read it.
        for (frame = 0; frame < frames.Length; frame++)
        {
            globals = new Scope(null);
            globals.Set("f", frame);
            // Stays below 1, with 0, 0.25, 0.5 and 0.75 for 4 frames, so a cycle driven by t
            // repeats without a doubled frame.
            globals.Set("t", (double)frame / frames.Length);
            globals.Set("W", width);
            globals.Set("H", height);
            frames[frame] = new Canvas(width, height, header.Flag("wrap"));
            Run(picture.Body, new Pen(frames[frame]), globals, 0);
        }
        return frames;
    });

    private static T Located<T>(Statement statement, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (FormatException error)
        {
            throw new SourceException($"{statement.Place}: {error.Message}");
        }
    }

    private void Run(List<Statement> block, Pen pen, Scope outer, int seed)
    {
        // A let replaces this local only, so its variables end with the block and the outer scope
        // is left alone.
        var scope = outer;
        foreach (var statement in block)
            scope = Located(statement, () => Run(new Call(statement, scope, seed), pen));
    }

    /// <summary>Returns the scope for the statements that follow.</summary>
    private Scope Run(Call call, Pen pen)
    {
        var body = call.Statement.Body;
        // Replaces any limit from an enclosing statement and also holds for the body.
        if (call.Option("only") is { } only)
            pen = pen with { Only = only };
        switch (call.Statement.Name)
        {
            case "let":
                var scope = new Scope(call.Scope);
                foreach (var (name, text) in call.Statement.Options)
                    call.Bind(scope, name, text);
                return scope;
            case "if":
                if (call.Int(0) != 0)
                    Run(body, pen, call.Scope, call.Seed);
                break;
            case "at":
                Run(body, pen.Moved(call.Int(0), call.Int(1), call.Flag("flip")), call.Scope, call.Seed);
                break;
            case "clip":
                Run(body, pen.Clipped(call.Box(0)), call.Scope, call.Seed);
                break;
            case "repeat":
                Repeat(call, pen);
                break;
            case "for":
                For(call, pen);
                break;
            case "layer":
                Layer(call, pen);
                break;
            default:
                if (body.Count > 0)
                    throw new FormatException($"nothing can be indented under '{call.Statement.Name}'");
                // Stops at the first group that knows the name, so a built-in operation hides a
                // prop of the same name.
                if (!DrawShape(call, pen) && !DrawScenery(call, pen) && !DrawStamp(call, pen) && !ApplyFilter(call, pen))
                    DrawProp(call, pen);
                break;
        }
        return call.Scope;
    }

    private void Repeat(Call call, Pen pen)
    {
        var (count, dx, dy) = (call.Int(0), call.Int(1, 0), call.Int(2, 0));
        for (int i = 0; i < count; i++)
        {
            var scope = new Scope(call.Scope);
            scope.Set(call.Option("as") ?? "i", i);
            // Mixing i into the seed gives each copy its own. A count of 0 or less runs nothing.
            Run(call.Statement.Body, pen.Moved(dx * i, dy * i, false), scope, Noise.Mix(call.Seed, i));
        }
    }

    private void For(Call call, Pen pen)
    {
        // Word 0 is the variable and the values start at word 1. The pen stays put, unlike in
        // Repeat.
        for (int i = 1; i < call.Count; i++)
        {
            var scope = new Scope(call.Scope);
            call.Bind(scope, call.Word(0), call.Statement.Words[i]);
            Run(call.Statement.Body, pen, scope, Noise.Mix(call.Seed, i));
        }
    }

    /// <summary>Paints the block on a clear sheet, so that its filters and erasures touch nothing else, and lays that on top.</summary>
    private void Layer(Call call, Pen pen)
    {
        // The sheet keeps the pen's origin and flip, so both take the same coordinates below. Only
        // is dropped while the block paints and applies when the result is laid down.
        var sheet = pen with { Canvas = new Canvas(pen.Canvas.Width, pen.Canvas.Height, pen.Canvas.Wraps), Only = null };
        Run(call.Statement.Body, sheet.Moved(call.Int(0, 0), call.Int(1, 0), call.Flag("flip")), call.Scope, call.Seed);
        foreach (var (x, y) in pen.Everything.Points)
        {
            if (sheet[x, y] != Palette.Clear)
                pen.Plot(x, y, sheet[x, y]);
        }
    }

    private void DrawProp(Call call, Pen pen)
    {
        var used = call.Statement;
        var prop = library.FindProp(used.Name, used.Folder, picture.Folder)
            ?? throw new FormatException($"unknown operation '{used.Name}'");
        if (++depth > DeepestProp)
            throw new FormatException($"'{used.Name}' is drawn from itself");

        var scope = new Scope(globals);
        var defaults = new Call(prop, scope, call.Seed);
        string[] parameters = [.. prop.Words.Skip(1), .. prop.Options.Keys];
        for (int i = 0; i < parameters.Length; i++)
        {
            string name = parameters[i];
            // A named option wins over a position. Words 0 and 1 of the use are its offset, so
            // parameter i is word i + 2: in "tree 10 20 5" the first parameter is 5.
            if ((used.Options.GetValueOrDefault(name) ?? used.Words.ElementAtOrDefault(i + 2)) is { } given)
                call.Bind(scope, name, given);
            else if (prop.Options.TryGetValue(name, out string? usual))
                defaults.Bind(scope, name, usual);
            else
                throw new FormatException($"'{used.Name}' needs {name}");
        }
        Run(prop.Body, pen.Moved(call.Int(0, 0), call.Int(1, 0), call.Flag("flip")), scope, call.Seed);
        depth--;
    }

    private Ink InkOf(Call call, int index = 0, string? fallback = null) => inks.Parse(call.Word(index, fallback), call.Seed);
}
