/*
 * Copies an item's row into read-only fields; its text cells may be empty, but a missing column
 * throws, and a blank showOnHUD is false.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>Something that the inventory counts.</summary>
public sealed class ItemData(SheetRow row)
{
    public readonly string id = row.Text("id");
    public readonly string image = row.Text("image");
    public readonly string produceTemplate = row.Text("producePrefab");
    public readonly string harvestTemplate = row.Text("harvestPrefab");
    public readonly bool showOnHUD = row.Flag("showOnHUD");
}
