/*
 * Reads the indented text of a picture source into a tree of statements. Parse keeps a stack of
 * open blocks and hands each line to the innermost one: AddRow collects bar lines into a grid, and
 * AddLine splits other lines into statements. AddWord then sorts what follows a name into Words
 * and Options. File and line number stay with each statement for error messages.
 */
using System.Text.RegularExpressions;

namespace Quillpine.Assets.Pictures;

/// <summary>One operation of a picture source, with the operations indented under it.</summary>
public sealed partial class Statement(string file, int line, string folder)
{
    /// <summary>The operation that consecutive lines starting with a bar become; its words are the rows.</summary>
    public const string Grid = "|";

    /// <summary>
    /// These bare words become options with the value "1" and so don't shift the positions in
    /// Words. A new flag must be listed here.
    /// </summary>
    private static readonly string[] Flags = ["flip", "flipy", "wrap", "corners"];

    public string File => file;
    public string Place => $"{file}:{line}";

    /// <summary>The sprite folder that the source draws for.</summary>
    public string Folder => folder;

    public string Name { get; private set; } = "";
    public string Text { get; private set; } = "";
    public List<string> Words { get; } = [];
    public OrderedDictionary<string, string> Options { get; } = [];
    public List<Statement> Body { get; } = [];

    /// <summary>Reads a source into its top-level statements.</summary>
    public static List<Statement> Parse(string file, string folder)
    {
        var root = new Statement(file, 0, folder);
        // The root's indent of -1 is below that of any line, so it stays on the stack.
        var open = new Stack<(int Indent, Statement Block)>([(-1, root)]);
        int number = 0;
        foreach (string raw in System.IO.File.ReadLines(file))
        {
            number++;
            string text = raw.Trim();
            if (text.Length == 0 || text[0] == '#')
                continue;
            int indent = raw.Length - raw.TrimStart().Length;
            // Closes blocks at the same or a deeper indent. After lines at 0 and 2, another at 2
            // closes the second and joins the first.
            while (open.Peek().Indent >= indent)
                open.Pop();
            if (text.StartsWith(Grid))
                open.Peek().Block.AddRow(text[1..], number);
            else
                open.Push((indent, open.Peek().Block.AddLine(text, number)));
        }
        return root.Body;
    }

    private void AddRow(string row, int number)
    {
        // Another statement in between starts a new grid, so the rows of one grid must be
        // consecutive.
        if (Body is not [.., { Name: Grid }])
            Body.Add(new Statement(file, number, folder) { Name = Grid });
        // A closing bar would otherwise count as an extra, empty frame.
        Body[^1].Words.Add(row.TrimEnd('|'));
    }

    /// <summary>Adds a line's statements; returns the one that owns the lines indented below it.</summary>
    private Statement AddLine(string text, int number)
    {
        Statement parent = this, last = this;
        bool starting = true;
        foreach (string word in WordPattern().Matches(text).Select(match => match.Value).TakeWhile(word => word[0] != '#'))
        {
            // A semicolon starts a sibling, and a colon standing alone starts a child: in "at 3 4
            // : dot a 1 1 ; dot b 2 2" both dots belong to at, and lines indented below go to the
            // last dot.
            if (word is ";" or ":")
                (parent, starting) = (word == ":" ? last : parent, true);
            else if (starting)
            {
                parent.Body.Add(last = new Statement(file, number, folder) { Name = word });
                starting = false;
            }
            else
                last.AddWord(word);
        }
        return last;
    }

    private void AddWord(string word)
    {
        Text += " " + word;
        // The value may not start with "=", so "a==b" stays a plain word. A repeated option
        // replaces the earlier one.
        if (OptionPattern().Match(word) is { Success: true } option)
            Options[option.Groups[1].Value] = option.Groups[2].Value;
        else if (Flags.Contains(word))
            Options[word] = "1";
        else
            Words.Add(word.Trim('"'));
    }

    /// <summary>
    /// Quoted text is tried first, so it may hold spaces and semicolons.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|;|[^\\s;]+")]
    private static partial Regex WordPattern();

    [GeneratedRegex("^([a-z]\\w*)=([^=].*)$")]
    private static partial Regex OptionPattern();
}
