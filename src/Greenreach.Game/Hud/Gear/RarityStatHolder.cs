/*
 * Fills one tome's row in a single Init call: icon and text come from the tome's data row, while
 * the colour and the state object depend on the upgrade flag first and on the unlock check second.
 */
using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Hud.Gear;

/// <summary>A tome of a piece of gear: reached, still locked, or about to be won by a merge.</summary>
public sealed class RarityStatHolder : StatHolder
{
    public required Color UpgradeColor { get; init; }

    public required SceneObject AchievedState { get; init; }

    public required SceneObject LockedState { get; init; }

    public required SceneObject UpgradeState { get; init; }

    public void Init(RuntimeTomeStat runtimeTomeStat, bool upgrade, bool iconActive)
    {
        // Without a data row the icon and name stay as they were, but the states and the rarity
        // below are still set.
        if (RowOf(runtimeTomeStat) is { } tome)
        {
            StatIcon.Owner.SetActive(iconActive);
            StatIcon.Sprite = DataLoader.Instance.GetIcon(tome.icon);
            StatName.Text = $"{GetTomeStatValue(tome, runtimeTomeStat.multipler)} {Localized.Text(tome.name)}";
        }

        var unlocked = runtimeTomeStat.gearData.IsTomeUnlocked(runtimeTomeStat.index, runtimeTomeStat.gearInstance.rarity);
        StatName.Color = upgrade ? UpgradeColor : unlocked ? UnlockedColor : LockedColor;
        // Exactly one of the three states is on. The upgrade flag wins, so a tome that is both
        // unlocked and upgraded shows only UpgradeState.
        AchievedState.SetActive(unlocked && !upgrade);
        LockedState.SetActive(!unlocked && !upgrade);
        UpgradeState.SetActive(upgrade);
        SetRarity(runtimeTomeStat.rarity);
    }
}
