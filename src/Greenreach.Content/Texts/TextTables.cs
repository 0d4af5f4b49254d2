using System.Text;

namespace Greenreach.Content.Texts;

/// <summary>
/// Serves the tables of "Texts", one file for each feature and a column for each language, as the lists that the game
/// reads: one of keys, and one of texts for each language. A cell in quotes may hold commas, line breaks and doubled quotes.
/// </summary>
public sealed class TextTables(IResources files) : IResources
{
    public const string Folder = "Texts";

    private static readonly string ListPrefix = DataLoader.TextListPath("");

    /// <summary>Those of every table, in the order of the files' names.</summary>
    public IReadOnlyList<SheetRow> Rows => field ??=
    [
        .. files.List(Folder)
            .Where(path => path.EndsWith(".csv", StringComparison.Ordinal))
            .SelectMany(path => ReadTable(path).Rows),
    ];

    public bool Contains(string path) => ColumnFor(path) is not null || files.Contains(path);

    public string? ReadText(string path) => ColumnFor(path) is { } column
        ? string.Join(CSVReader.EntrySeparator, Rows.Select(row => row.Text(column)))
        : files.ReadText(path);

    public IReadOnlyList<string> List(string folder) => files.List(folder);

    private string? ColumnFor(string path)
    {
        if (!path.StartsWith(ListPrefix, StringComparison.Ordinal))
            return null;

        var column = path[ListPrefix.Length..].ToLowerInvariant();
        return Rows.Any(row => row.Has(column)) ? column : null;
    }

    private Sheet ReadTable(string path)
    {
        var text = files.ReadText(path)!.ReplaceLineEndings("\n").TrimEnd('\n') + '\n';
        List<(int, string[])> rows = [];
        List<string> cells = [];
        StringBuilder cell = new();
        var (line, rowLine, isQuoted) = (1, 1, false);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (letter == '\n')
                line++;

            if (letter == '"' && isQuoted && text[i + 1] == '"')
                cell.Append(text[++i]);
            else if (letter == '"' && (isQuoted || cell.Length == 0))
                isQuoted = !isQuoted;
            else if (isQuoted || letter is not (',' or '\n'))
                cell.Append(letter);
            else
                EndCell(endsRow: letter == '\n');
        }

        return isQuoted
            ? throw new SheetException(path, rowLine, $"{cells.Count + 1}", "the quote is never closed")
            : CSVReader.ToSheet(path, rows);

        void EndCell(bool endsRow)
        {
            cells.Add(cell.ToString());
            cell.Clear();
            if (!endsRow)
                return;

            rows.Add((rowLine, [.. cells]));
            cells.Clear();
            rowLine = line;
        }
    }
}
