namespace Greenreach.Game.Foundation.Sheets;

/// <summary>An island to sail to. Its harvest level is the name of its camp's scene.</summary>
public sealed class OutpostData(SheetRow row)
{
    public readonly string id = row.Text("id");
    public readonly int unlockLevel = row.Int("unlockLevel");
    public readonly string icon = row.Text("icon");
    public readonly string name = $"Outpost.{row.Text("id")}";
    public readonly string harvestLevel = row.Text("harvestLevel");
    public readonly string combatLevel = row.Text("combatLevel");
    public readonly string colorCode = row.Text("colorCode");
    public readonly int combatEnvironmentIndex = row.Int("combatEnvironmentIndex");
}
