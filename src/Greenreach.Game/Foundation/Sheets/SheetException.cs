namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A sheet or text list that the game cannot start with. The message says where and why.</summary>
public sealed class SheetException(string sheet, string problem) : Exception($"{sheet}: {problem}.")
{
    /// <param name="line">Counted from 1, which is the header.</param>
    public SheetException(string sheet, int line, string column, string problem)
        : this($"{sheet}, line {line}, column {column}", problem)
    {
    }
}
