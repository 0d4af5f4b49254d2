namespace Greenreach.Game.Foundation.Sheets;

/// <summary>An offer that opens at a player level and lasts for some seconds.</summary>
public sealed class SpecialOfferData(SheetRow row)
{
    public readonly string id = row.Text("id");
    public readonly IReadOnlyList<RewardMap> rewardsMap = RewardMap.ListIn(row, "itemRewards");
    public readonly int activeAtPlayerLevel = row.OptionalInt("activeAtPlayerLevel");
    public readonly int reactivateEveryLevels = row.OptionalInt("reactivateEveryLevels");
    public readonly int activeDuration = row.OptionalInt("activeDuration");
    public readonly string hudIcon = row.Text("hudIcon");
}
