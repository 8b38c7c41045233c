namespace Quillpine.Engine;

/// <summary>A fault in the game's data, told in one line.</summary>
public sealed class ContentException(string problem, string? place = null) : Exception(place is null ? problem : $"{place}: {problem}")
{
    /// <summary>The file and line, once they are known.</summary>
    public string? Place => place;

    /// <summary>A name that isn't one of the valid ones, with the nearest that is.</summary>
    public static ContentException Unknown(string kind, string name, IEnumerable<string> valid, string? place = null)
    {
        var nearest = valid.MinBy(candidate => Distance(name.ToLowerInvariant(), candidate.ToLowerInvariant()));
        return new ContentException($"unknown {kind} \"{name}\"" + (nearest is null ? "" : $"; did you mean \"{nearest}\"?"), place);
    }

    /// <summary>The fewest letters to add, drop or change.</summary>
    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= b.Length; i++)
                (row[i], diagonal) = (Math.Min(Math.Min(row[i], row[i - 1]) + 1, diagonal + (letter == b[i - 1] ? 0 : 1)), row[i]);
        }
        return row[^1];
    }
}
