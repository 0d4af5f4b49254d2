using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Chests;

namespace Greenreach.Game.World.Circles;

public sealed partial class EnemyCircleSpawner
{
    private void RewardCompletion()
    {
        if (Level.enemyRewardObject == "")
            return;

        var chest = TemplateMap.Instance.GetTemplate(Level.enemyRewardObject).Spawn(SpawnCenter);
        var gearGiven = SaveKeys.RewardGear(Level.chestAddedGear);
        if (!Database.Instance.GetData(gearGiven, false))
        {
            Database.Instance.SetData(gearGiven, true, save: true);
            chest.Get<ChestController>()?.AddGearReward(Level.chestAddedGear);
        }

        if (PlayerController.Instance is { } king && IsInside(king.Position, ignoreActive: true))
            CameraHighlightController.Instance?.Highlight(chest, 1);
    }
}
