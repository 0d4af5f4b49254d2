/*
 * Buys keep upgrades in the home camp once the king's level has unlocked them and a purchase is
 * available; otherwise it returns false.
 */
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Playtest.Journey.Skills;

internal sealed class BuyPerks(Bot bot) : Skill(bot)
{
    public override bool DoChore()
    {
        if (PlayerLevelXPController.Instance.level < GameConfig.Instance.UnlockKeepUpgradeAt
            || Scene.Name != SceneNames.HomeCamp
            || KeepUpgradeController.Instance is not { } perks
            || !perks.IsAnyPurchaseAvailable())
            return false;

        // Read before buying, so that a track rising from 3 to 5 counts as 2.
        var before = perks.TrackLevel;
        Game.BuyPerks();
        Bot.Diary.Count("perksBought", perks.TrackLevel - before);
        return true;
    }
}
