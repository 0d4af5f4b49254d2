/*
 * Leaves the level's reward at the centre once the last foe has died, and adds gear to it if that
 * gear has neither been given nor been put in an earlier chest. The saved flag marks gear as
 * given, while gearOnOffer covers chests that are still unopened.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Chests;

namespace Greenreach.Game.World.Circles;

public sealed partial class EnemyCircleSpawner
{
    private readonly HashSet<string> gearOnOffer = [];

    private void RewardCompletion()
    {
        if (Level.enemyRewardObject == "")
            return;

        var chest = TemplateMap.Instance.GetTemplate(Level.enemyRewardObject).Spawn(SpawnCenter);
        if (chest.Get<ChestController>() is { } spoils)
            OfferGear(spoils, Level.chestAddedGear);
        // No foes are left by now, so the test must ignore activity to find the king inside.
        if (PlayerController.Instance is { } king && IsInside(king.Position, ignoreActive: true))
            CameraHighlightController.Instance?.Highlight(chest, scaleZoomTime: 1);
    }

    // The chest is not saved, so its gear counts as given only once it has been opened.
    private void OfferGear(ChestController chest, string gearId)
    {
        if (Database.Instance.GetData(SaveKeys.RewardGear(gearId), false) || !gearOnOffer.Add(gearId))
            return;

        chest.AddGearReward(gearId);
        chest.onOpened.Listen(() => Database.Instance.SetData(SaveKeys.RewardGear(gearId), true, save: true));
    }
}
