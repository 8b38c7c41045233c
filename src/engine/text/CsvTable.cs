using nietras.SeparatedValues;

namespace Quillpine.Engine.Text;

/// <summary>Reads comma-separated files. In a cell, <c>\n</c> stands for a line break.</summary>
public static class CsvTable
{
    /// <summary>The rows below the header, which must be <paramref name="columns"/>. Blank lines are skipped.</summary>
    public static List<string[]> Read(ContentStore content, string path, IReadOnlyList<string> columns)
    {
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true })
            .FromText(content.ReadText(path));
        if (!reader.Header.ColNames.SequenceEqual(columns))
            throw new ContentException($"{path}:1: the header must be {string.Join(',', columns)}");

        List<string[]> rows = [];
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
                continue;
            if (row.ColCount != columns.Count)
                throw new ContentException($"{path}:{row.LineNumberFrom}: not {columns.Count} cells; quote a cell with a comma");
            rows.Add([.. row[..].ToStringsArray().Select(cell => cell.Replace("\\n", "\n"))]);
        }
        return rows;
    }
}
