namespace Greenreach.Game.Foundation.Sheets;

/// <summary>One line of an order. Its fields are saved under their names.</summary>
public sealed class Order(string itemId, int targetAmount)
{
    public string itemId = itemId;
    public int targetAmount = targetAmount;
    public int currentAmount;

    public bool IsFilled() => currentAmount >= targetAmount;

    /// <summary>Takes as much as the line still wants. False for another item, or when it is already filled.</summary>
    public bool Add(string itemId, int amount)
    {
        if (itemId != this.itemId || IsFilled())
            return false;

        currentAmount += Math.Min(amount, targetAmount - currentAmount);
        return true;
    }

    internal static List<Order> ListIn(SheetRow row) => row.Pairs("order", (id, amount) => new Order(id, amount));

    internal static List<Order> FreshCopies(IEnumerable<Order> lines) =>
        [.. lines.Select(line => new Order(line.itemId, line.targetAmount))];
}
