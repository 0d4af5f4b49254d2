/*
 * Looks up the enemy group on the attached object at setup and, if it pays at least one item,
 * fills in the icon and the count from the item data.
 */
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>What a group of foes pays when it is cleared.</summary>
public sealed class EnemyGroupContextUI : ContextUI
{
    private bool hasReward;

    public required Image ItemIcon { get; init; }

    public required Label ItemCount { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        Container.SetActive(false);
        // A missing group and a count of zero both stop here, with hasReward still false.
        if (attached?.Get<EnemyGroupController>() is not { OnGroupClearedItemCount: > 0 } group)
            return;

        hasReward = true;
        if (DataLoader.Instance.GetItemData(group.OnGroupClearedItemId) is { } item)
            (ItemIcon.Sprite, ItemCount.Text) = (Utils.GetIcon(item.image), $"x{group.OnGroupClearedItemCount}");
    }

    public override void UpdateContextUI()
    {
        Container.SetActive(!(hasReward && CameraHighlightController.HoldsStill));
        base.UpdateContextUI();
    }
}
