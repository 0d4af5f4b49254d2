namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A recipe of the trader: what one trade takes, and for how many seconds.</summary>
public sealed class TraderItemData(SheetRow row)
{
    private const int MaxComponents = 4;

    public readonly string itemId = row.Text("itemId");
    public readonly int tier = row.Int("tier");
    public readonly float tradingTime = row.Float("tradingTime");
    public readonly IReadOnlyList<string> components = [.. Numbers(row).Select(number => ReadComponent(row, $"component{number}"))];
    public readonly IReadOnlyList<int> amounts = [.. Numbers(row).Select(number => row.Int($"amount{number}"))];

    internal static bool IsRecipe(SheetRow row) => Numbers(row).Any();

    /// <summary>From 1 to the count of the filled components, which must be the first columns.</summary>
    private static IEnumerable<int> Numbers(SheetRow row)
    {
        var filled = Enumerable.Range(1, MaxComponents).Count(number => row.IsFilled($"component{number}"));
        return Enumerable.Range(1, filled);
    }

    private static string ReadComponent(SheetRow row, string column) =>
        row.OptionalText(column) ?? throw row.Error(column, "it is empty, but a later component is not");
}
