namespace Greenreach.Game.Foundation.Sheets;

/// <summary>The rows of one sheet, and the tables that they can become. Every table keeps the rows' order.</summary>
public sealed record Sheet(string Name, IReadOnlyList<SheetRow> Rows)
{
    public List<T> Listed<T>(Func<SheetRow, T> read) => [.. Rows.Select(read)];

    /// <summary>The records under a key that no two rows share.</summary>
    /// <param name="column">The one that the key comes from.</param>
    public OrderedDictionary<TKey, T> Keyed<TKey, T>(string column, Func<SheetRow, T> read, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        OrderedDictionary<TKey, T> table = [];
        foreach (var row in Rows)
        {
            var record = read(row);
            if (!table.TryAdd(keyOf(record), record))
                throw row.Error(column, $"an earlier row also has \"{keyOf(record)}\"");
        }

        return table;
    }

    public OrderedDictionary<TKey, IReadOnlyList<T>> Grouped<TKey, T>(Func<SheetRow, T> read, Func<T, TKey> keyOf)
        where TKey : notnull =>
        new(Listed(read).GroupBy(keyOf, (key, records) => KeyValuePair.Create<TKey, IReadOnlyList<T>>(key, [.. records])));

    public Sheet Where(Func<SheetRow, bool> keep) => this with { Rows = [.. Rows.Where(keep)] };

    /// <summary>Insists on a row that the game counts on.</summary>
    public Sheet Holding(string column, string cell) => Rows.Any(row => row.Text(column) == cell)
        ? this
        : throw new SheetException($"{Name}, column {column}", $"no line has \"{cell}\", which the game needs");
}
