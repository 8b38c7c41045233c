using System.Text;

namespace Quillpine.BaseScripts.Language;

/// <summary>Lays a text out in the label beside it, breaking its lines by the rules of Japanese and Western punctuation.</summary>
public sealed class TextControllScript : Component
{
    /// <summary>May hold markup tags, which are copied whole and take no room.</summary>
    public string intext = "";

    /// <summary>If given, that row in the current language is laid out instead.</summary>
    public string textid = "";

    /// <summary>These may overfill a line as far as the label's right margin.</summary>
    private const string hangings = "。、！？,. !?";

    private const string illegalLineHeads = "」』）】。、";
    private const string illegalLineFoots = "「『（【";
    private const string splitChars = " ,.;:";

    private Label text => field ??= GetComponent<Label>()!;

    public void ReSetText()
    {
        if (textid != "")
            intext = LanguageDictionary.Instance.GetText(textid);

        var source = intext.Replace("\r\n", "\n").Replace('\r', '\n');
        var output = new StringBuilder();
        var line = new List<Letter>();
        var tags = "";
        for (var i = 0; i < source.Length; i++)
        {
            if (source[i] == '<')
            {
                var end = source.IndexOf('>', i) is >= 0 and var close ? close : source.Length - 1;
                tags += source[i..(end + 1)];
                i = end;
                continue;
            }

            line.Add(new Letter(tags, source[i]));
            tags = "";
            if (source[i] == '\n')
                Flush(line, line.Count, output);
            else if (line.Count > 1 && Overflows(line))
                Break(line, output);
        }
        Flush(line, line.Count, output);
        text.text = output.Append(tags).Replace("\n", Environment.NewLine).ToString();
    }

    protected override void Start() => text.wrap = false;

    private static void Break(List<Letter> line, StringBuilder output)
    {
        Flush(line, BreakPosition(line), output);
        if (line[0].Character == ' ')
        {
            output.Append(line[0].Tags);
            line.RemoveAt(0);
        }
        output.Append('\n');
    }

    /// <summary>Where the next line begins: at the last word separator if there is one, else as late as the rules allow.</summary>
    private static int BreakPosition(List<Letter> line)
    {
        bool IsLegal(int p) => !illegalLineFoots.Contains(line[p - 1].Character) && !illegalLineHeads.Contains(line[p].Character);
        bool PartsWords(int p) => line[p].Character == ' ' || (line[p - 1].Character != ' ' && splitChars.Contains(line[p - 1].Character)
            && !splitChars.Contains(line[p].Character));

        var last = line.Count - 1;
        var legal = Enumerable.Range(1, last).Reverse().Where(IsLegal).ToList();
        return legal.FirstOrDefault(PartsWords, legal.FirstOrDefault(last));
    }

    private static void Flush(List<Letter> line, int count, StringBuilder output)
    {
        foreach (var letter in line.Take(count))
            output.Append(letter.Tags).Append(letter.Character);
        line.RemoveRange(0, count);
    }

    private bool Overflows(List<Letter> line)
    {
        var room = text.RectTransform.Width + (hangings.Contains(line[^1].Character) ? text.rightMargin : 0);
        return text.MeasureWidth(string.Concat(line.Select(letter => letter.Character))) > room;
    }

    /// <summary>A character, with the tags that stand before it and so go wherever it goes.</summary>
    private readonly record struct Letter(string Tags, char Character);
}
