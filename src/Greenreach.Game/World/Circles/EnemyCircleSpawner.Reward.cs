using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Circles;

public sealed partial class EnemyCircleSpawner
{
    private void RewardCompletion()
    {
        if (Level.enemyRewardObject == "")
            return;

        var chest = TemplateMap.Instance.GetTemplate(Level.enemyRewardObject).Spawn(SpawnCenter);
        if (PlayerController.Instance is { } king && IsInside(king.Position, ignoreActive: true))
            CameraHighlightController.Instance?.Highlight(chest, 1);
    }
}
