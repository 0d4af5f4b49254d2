/*
 * Sells the piece of gear that a saved index picks from the gear sheet. AwakeInit restores the
 * index, and LoadGearData brings it into range and saves it. The daily update and each grant move
 * it on, and UpdateUI draws whatever piece it then points to.
 */
using Greenreach.Game.Hud.Gear;

namespace Greenreach.Game.Monetization.Store;

/// <summary>One piece of gear at a fixed rarity. Another takes its place every day, and whenever it is bought.</summary>
public sealed class SingleGearPackController : PackController
{
    /// <summary>
    /// Lies below every valid index, so a pack with nothing saved gets its first piece in
    /// LoadGearData.
    /// </summary>
    private const int NotDrawn = -1;

    private int gearIndex;

    public required Rarity Rarity { get; init; }

    public required GearHolder GearHolder { get; init; }

    public required Label Title { get; init; }

    public GearData GearData => Sheets.GearData.Values.ElementAt(gearIndex);

    /// <summary>The price goes by the rarity.</summary>
    protected override string RowId => $"{Rarity}";

    private static int GearCount => Sheets.GearData.Count;

    public override void AwakeInit()
    {
        base.AwakeInit();
        gearIndex = Database.Instance.GetData(SaveKeys.GearPackIndex(PackId), NotDrawn);
        LoadGearData();
    }

    public override void UpdateUI(bool purchased, int quantity)
    {
        base.UpdateUI(purchased, quantity);
        GearHolder.SetGear(GearData, Rarity);
        Title.Text = Localized.Text(GearData.name);
    }

    public override void OnDailyShopUpdate() => OfferAnother();

    protected override void Grant(int quantity)
    {
        // Rewarded before OfferAnother, which changes the piece that GearData returns.
        Reward([new($"{GearData.id}-{Rarity}", quantity)]);
        OfferAnother();
    }

    private void OfferAnother()
    {
        ChooseRandomGearIndex();
        LoadGearData();
    }

    private void ChooseRandomGearIndex()
    {
        var previous = gearIndex;
        // Draws again until the index differs. A lone piece has no alternative, and without the
        // count check the loop would not end.
        while (gearIndex == previous && GearCount > 1)
            gearIndex = Chance.Gameplay.Range(0, GearCount);
    }

    private void LoadGearData()
    {
        // Also catches a saved index beyond the sheet, such as 12 when it holds 10 pieces.
        if (gearIndex < 0 || gearIndex >= GearCount)
            gearIndex = Chance.Gameplay.Range(0, GearCount);
        Database.Instance.SetData(SaveKeys.GearPackIndex(PackId), gearIndex, save: true);
    }
}
