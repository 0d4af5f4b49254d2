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
        if (lines.FirstOrDefault(line => line.Cells is [""]) is { Cells: not null } empty)
            throw new SheetException(name, empty.Number, "1", "the line is empty");

        var header = lines.Count > 0 ? lines[0].Cells : throw new SheetException(name, 1, "1", "there is no header");
        if (header.CountBy(column => column).FirstOrDefault(column => column.Value > 1).Key is { } repeated)
            throw new SheetException(name, 1, repeated, "the header names it twice");

        return new Sheet(name, [.. lines.Skip(1).Select(line => line.Cells.Length <= header.Length
            ? new SheetRow(name, line.Number, header.Zip(line.Cells).ToDictionary())
            : throw new SheetException(name, line.Number, $"{header.Length + 1}", "the row has more cells than the header"))]);
    }

    private static Sheet ReadRows(string file, string name, Func<string, string[]> split) =>
        ToSheet(name, [.. Lines(file).Select((line, index) => (index + 1, split(line)))]);

    // Editors end a file with a line break, which starts no row.
    private static string[] Lines(string file) => (file.EndsWith('\n') ? file[..^1] : file).Split('\n');

    private static string[] SplitOutsideQuotes(string line)
    {
        var stretches = line.Split('"').Select((stretch, index) => int.IsEvenInteger(index) ? stretch.Replace(',', '\n') : stretch);
        return string.Join(' ', stretches).Split('\n');
    }
}
