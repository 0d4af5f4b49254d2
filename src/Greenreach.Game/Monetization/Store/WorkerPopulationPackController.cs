/*
 * Sells workers in lots of rewardAmount, with a card that each opening of the store shows or hides
 * by the player's level.
 */
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Monetization.Store;

/// <summary>Villagers for the pool, once the player has a use for them.</summary>
public sealed class WorkerPopulationPackController : PackController
{
    public required Label AmountText { get; init; }

    public override void OnDisplay()
    {
        base.OnDisplay();
        AmountText.Text = Plus(StoreData.rewardAmount);
        // Tested at every opening, so reaching the level reveals the card the next time the store
        // is displayed.
        Owner.SetActive(PlayerLevelXPController.Instance.level >= GameConfig.Instance.UnlockPopulationAt);
    }

    protected override void Grant(int quantity) => Reward([new(RewardController.Worker, quantity * StoreData.rewardAmount)]);
}
