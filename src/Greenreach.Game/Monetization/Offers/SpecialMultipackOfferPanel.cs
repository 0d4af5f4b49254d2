/*
 * Adds further packs to the single-pack panel: each gets its own button and reward list, and a
 * purchase goes through the inherited Grant, so taking one pack closes the panel and ends the
 * offer for the others too.
 */
namespace Greenreach.Game.Monetization.Offers;

/// <summary>An offer of several packs. The player takes one of them, or the main pack, which includes them all.</summary>
public sealed class SpecialMultipackOfferPanel : SpecialOfferPanel
{
    public required IReadOnlyList<SpecialOfferMap> SpecialMultipackOfferMap { get; init; }

    public void PurchaseMultipack(bool success, int quantity, int index)
    {
        var pack = SpecialMultipackOfferMap[index];
        if (success)
            Grant(pack, () => PayOut(pack.SpecialOfferData.rewardsMap));
    }

    protected override void InitPanel()
    {
        base.InitPanel();
        foreach (var (index, pack) in SpecialMultipackOfferMap.Index())
            InitPack(pack, (success, quantity) => PurchaseMultipack(success, quantity, index));
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        foreach (var pack in SpecialMultipackOfferMap)
            BuildRewardList(pack);
    }

    /// <summary>
    /// Runs when the main pack is taken: its own rewards come first, then those of each listed
    /// pack, in one payout.
    /// </summary>
    protected override void OnRewardItemsSpecialOffer() =>
        PayOut(SpecialMultipackOfferMap.Prepend(SpecialOfferMap).SelectMany(pack => pack.SpecialOfferData.rewardsMap));
}
