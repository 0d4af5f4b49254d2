using System.Globalization;

namespace Greenreach.Game.Foundation.Sheets;

/// <summary>
/// One row's cells, by column. A column that is missing or a cell that does not convert is a <see cref="SheetException"/>.
/// </summary>
public sealed class SheetRow(string sheet, int line, IReadOnlyDictionary<string, string> cells)
{
    public bool Has(string column) => cells.ContainsKey(column);

    public string Text(string column) => cells.GetValueOrDefault(column) ?? throw Error(column, "it is missing");

    public bool IsFilled(string column) => Text(column).Length > 0;

    public int Int(string column) => ToInt(column, Text(column));

    public int OptionalInt(string column) => IsFilled(column) ? Int(column) : 0;

    public float Float(string column) => ToFloat(column, Text(column));

    public float OptionalFloat(string column) => IsFilled(column) ? Float(column) : 0;

    public string? OptionalText(string column) => IsFilled(column) ? Text(column) : null;

    /// <summary>"true" or "false" in any case; an empty cell is false.</summary>
    public bool Flag(string column) => IsFilled(column)
        && (bool.TryParse(Text(column), out var flag) ? flag : throw Error(column, $"\"{Text(column)}\" is neither true nor false"));

    /// <summary>A member by its exact name or its number; anything else is the member numbered 0.</summary>
    public T Member<T>(string column)
        where T : struct, Enum
    {
        if (Enum.TryParse<T>(Text(column), out var member) && Enum.IsDefined(member))
            return member;

        if (IsFilled(column))
            Log.Warning(Error(column, $"\"{Text(column)}\" is no {typeof(T).Name}, and counts as {default(T)}").Message);
        return default;
    }

    /// <summary>Every piece of "a-b-c", empty ones too.</summary>
    public string[] Pieces(string column) => Text(column).Split('-');

    public float[] Floats(string column) => Array.ConvertAll(Pieces(column), piece => ToFloat(column, piece));

    /// <summary>The ids and amounts of "wood:5-stone:3". A piece that lacks either is skipped.</summary>
    public List<T> Pairs<T>(string column, Func<string, int, T> make) =>
    [
        .. Pieces(column).Select(piece => piece.Split(':'))
            .Where(parts => parts is [not "", not "", ..])
            .Select(parts => make(parts[0], ToInt(column, parts[1]))),
    ];

    public SheetException Error(string column, string problem) => new(sheet, line, column, problem);

    private int ToInt(string column, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error(column, $"\"{text}\" is not a whole number");

    private float ToFloat(string column, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error(column, $"\"{text}\" is not a number");
}
