/*
 * Finds the first gear chest with keys to spend, and in one chain opens the store, taps its
 * button, collects the rewards and closes the store.
 */
using Greenreach.Game.Monetization.Store;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Opens the store's chests with the keys that he has won.</summary>
internal sealed class SpendKeys(Bot bot) : Skill(bot)
{
    public override bool DoChore()
    {
        var chest = StorePanelController.Instance?.PackControllers.OfType<GearChestPackController>()
            .FirstOrDefault(pack => pack.KeysHeld > 0);
        if (chest is not { KeyButtonSpend: { } button, KeysHeld: var keys } || GameDriver.Tappable("store") is null)
            return false;

        Game.OpenStore().Tap(button).CollectRewards().CloseStore();
        // The pattern copied the count beforehand: 5 keys then and 2 now count as 3.
        Bot.Diary.Count("keysSpent", keys - chest.KeysHeld);
        return true;
    }
}
