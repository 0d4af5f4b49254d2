namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A building while it stands at a level. Filling the order earns the XP and the reward, and raises it.</summary>
public sealed class BuildingUpgradeData(SheetRow row)
{
    public readonly int level = row.Int("level");
    public readonly string name = $"Buildings.{row.Text("name")}";
    public readonly string id = row.Text("id");
    public readonly int xp = row.OptionalInt("xp");
    public readonly int unitCount = row.OptionalInt("unitCount");
    public readonly string harvestId = row.Text("harvestId");
    public readonly int stackMaxSize = row.OptionalInt("stackMaxSize");
    public readonly string unitTemplate = row.Text("unitPrefab");
    public readonly int unlockLevel = row.OptionalInt("unlockLevel");
    public readonly int minPlayerLevel = row.OptionalInt("minPlayerLevel");
    public readonly float troopGenerTime = row.OptionalFloat("troopGenerTime");
    public readonly float troopPowerScale = row.OptionalFloat("troopPowerScale");
    public readonly string rewardItem = row.Text("rewardItem");
    public readonly int rewardItemCount = row.OptionalInt("rewardItemCount");
    public readonly IReadOnlyList<Order> orders = Order.ListIn(row);

    public bool HasRewardItem => rewardItem != "" && rewardItemCount > 0;

    /// <summary>New, empty lines to fill: the sheet's own must stay as they are.</summary>
    public List<Order> CopyOrders() => Order.FreshCopies(orders);
}
