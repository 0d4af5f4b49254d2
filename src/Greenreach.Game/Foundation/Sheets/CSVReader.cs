namespace Greenreach.Game.Foundation.Sheets;

/// <summary>Splits the texts that sheets and text lists are stored as.</summary>
public static class CSVReader
{
    /// <summary>Between the entries of a text list: a line feed and a record separator.</summary>
    public const string EntrySeparator = "\n\u001E";

    /// <summary>A header, then a row for each line. Cells are trimmed, and there is no quoting.</summary>
    /// <param name="name">What messages call the sheet.</param>
    public static Sheet ReadTable(string file, string name) =>
        ReadRows(file, name, line => line.Split(',', StringSplitOptions.TrimEntries));

    /// <summary>A table whose cells are not trimmed and may hold commas between quotes, which become spaces.</summary>
    public static Sheet ReadLocaTable(string file, string name) => ReadRows(file, name, SplitOutsideQuotes);

    public static string[] ReadPreprocessedArray(string file) => file.Split(EntrySeparator);

    public static Dictionary<string, string> ReadKeyValuePair(string file) =>
        Lines(file).Select(line => line.Split(',', StringSplitOptions.TrimEntries)).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>Keys each line's cells by those of the first line.</summary>
    public static Sheet ToSheet(string name, IReadOnlyList<(int Number, string[] Cells)> lines)
    {
        if (lines.Count == 0)
            throw new SheetException(name, 1, "1", "there is no header");

        var header = lines[0].Cells;
        foreach (var (number, cells) in lines)
        {
            if (cells is [""])
                throw new SheetException(name, number, "1", "the line is empty");
            if (cells.Length > header.Length)
                throw new SheetException(name, number, $"{header.Length + 1}", "the row has more cells than the header");
        }

        HashSet<string> columns = [];
        foreach (var column in header)
        {
            if (!columns.Add(column))
                throw new SheetException(name, 1, column, "the header names it twice");
        }

        var rows = lines.Skip(1).Select(line => new SheetRow(name, line.Number, header.Zip(line.Cells).ToDictionary()));
        return new Sheet(name, [.. rows]);
    }

    private static Sheet ReadRows(string file, string name, Func<string, string[]> split) =>
        ToSheet(name, [.. Lines(file).Select((line, index) => (index + 1, split(line)))]);

    // Editors end a file with a line break, which starts no row.
    private static string[] Lines(string file) => (file.EndsWith('\n') ? file[..^1] : file).Split('\n');

    // Every other stretch between quotes is outside them. Its commas become line feeds, which no line can hold.
    private static string[] SplitOutsideQuotes(string line)
    {
        var stretches = line.Split('"').Select((stretch, index) => int.IsEvenInteger(index) ? stretch.Replace(',', '\n') : stretch);
        return string.Join(' ', stretches).Split('\n');
    }
}
