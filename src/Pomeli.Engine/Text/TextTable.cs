namespace Pomeli.Engine.Text;

/// <summary>
/// A tab-separated table of texts. The header names the term column, any of the note columns "Type", "Desc" and
/// "Description", and the languages; "\n" in a cell is a line break.
/// </summary>
public static class TextTable
{
    static readonly string[] NoteColumns = ["Type", "Desc", "Description"];

    /// <summary>The texts of each language by term, in the order of the header. Empty cells are left out.</summary>
    /// <exception cref="FormatException">The text is not such a table.</exception>
    public static List<(string Language, Dictionary<string, string> Texts)> Parse(string table)
    {
        var rows = table.Split('\n').Select(line => line.TrimEnd('\r').Split('\t')).Where(row => row[0] != "").ToList();
        var columns = rows.FirstOrDefault([]).Index().Skip(1)
            .Where(column => column.Item != "" && !NoteColumns.Contains(column.Item)).ToList();
        if (columns.Count == 0)
        {
            throw new FormatException("The first row names no language.");
        }

        return columns.ConvertAll(column =>
        {
            Dictionary<string, string> texts = [];
            foreach (var row in rows.Skip(1).Where(row => row.ElementAtOrDefault(column.Index) is { Length: > 0 }))
            {
                texts[row[0]] = row[column.Index].Replace("\\n", "\n");
            }

            return (column.Item, texts);
        });
    }
}
