/*
 * Builds one row for each entry of the configured stat map whenever the panel is displayed. Values
 * are worked out at that moment from the king's levels and worn gear, and the rows don't follow
 * later changes until ShowStats runs again.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Stats;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Hud.Gear;

namespace Greenreach.Game.Hud.KingPanel;

/// <summary>Lists every stat of the king as it stands, gear included.</summary>
public sealed class StatPanelController : GamePanelController<StatPanelController>
{
    private readonly List<StatHolder> statHolders = [];

    public required Button CloseButton { get; init; }

    public required Template StatHolderPrefab { get; init; }

    public required SceneObject StateHolderContainer { get; init; }

    public void ShowStats()
    {
        // Old rows go first, or each display would add another full set.
        statHolders.DestroyAll();
        foreach (var entry in GameConfig.Instance.StatMap)
        {
            statHolders.AddFrom(StatHolderPrefab, StateHolderContainer)
                .Init(entry.StatType, ShownValue(entry.StatType), locked: false, Rarity.Common, showSign: false);
        }
    }

    protected override void InitPanel() => CloseButton.Clicked.Listen(this, Close);

    protected override void DisplayInternal() => ShowStats();

    private static float ShownValue(StatType stat)
    {
        var (king, equipped) = (PlayerUpgradeStats.Instance!, InventoryController.Instance.GetGearEquipped());

        // A delay shrinks as it gets better, so it is mirrored at its first value into a number that grows.
        float AsSpeed(StatType boughtAs)
        {
            // With a first delay of 1.0 and a current one of 0.8, this gives 1.0 + 0.2 = 1.2, and
            // the gear's share is added on top.
            var first = DataLoader.Instance.GetKingStat(0, stat);
            var now = DataLoader.Instance.GetKingStat(king.GetLevel(boughtAs), stat);
            return first + (first - now) + king.GetStatWithGear(equipped, stat);
        }

        return stat switch
        {
            StatType.AttackDelay => AsSpeed(StatType.Damage),
            StatType.HarvestDelay => AsSpeed(StatType.HarvestRadius),
            _ => king.CalculateKingStat(equipped, stat),
        };
    }
}
