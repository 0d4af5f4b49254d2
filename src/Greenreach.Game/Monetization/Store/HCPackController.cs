/*
 * Sells gems with a first-purchase bonus that hangs on the saved PurchaseCounter, which Init reads
 * to show the offer and Grant reads to size the reward.
 */
namespace Greenreach.Game.Monetization.Store;

/// <summary>Gems, with half as many again the first time.</summary>
public sealed class HCPackController : PackController
{
    private const float FirstTimeBonus = 0.5f;

    public required Label AmountText { get; init; }

    public required Label FirstTimeText { get; init; }

    public required SceneObject FirstTimeContainer { get; init; }

    private bool isFirstTimePurchase => PurchaseCounter == 0;

    public override void Init()
    {
        base.Init();
        AmountText.Text = $"{StoreData.rewardAmount}";
        FirstTimeText.Text = $"+{(int)(StoreData.rewardAmount * FirstTimeBonus)}";
        FirstTimeContainer.SetActive(isFirstTimePurchase);
    }

    protected override void Grant(int quantity)
    {
        // The cast drops fractions: a rewardAmount of 25 pays 37 at first, matching the labels' 25
        // and +12.
        var gems = (int)(quantity * StoreData.rewardAmount * (isFirstTimePurchase ? 1 + FirstTimeBonus : 1));
        Reward([new(GameConfig.Instance.HCItemId, gems)]);
        // Counted only after the gems are worked out, since a count of 0 is what earns the bonus.
        PurchaseCounter += quantity;
        FirstTimeContainer.SetActive(isFirstTimePurchase);
    }
}
