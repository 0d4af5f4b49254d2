/*
 * Builds the cells of a merge and the rows that compare the main piece with the result.
 * SpawnMergeGearHolder makes the cells that the choosing code places on the pivots.
 * ShowMergeResultStats only adds rows, so CleanupMergeResultStats has to run before it each time.
 * The previewed result is a real GearInstance, the same one that the merge later hands to the
 * inventory, so changes made to it here are kept.
 */
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Hud.Gear;

namespace Greenreach.Game.Hud.KingPanel;

// The cells and rows that show what a merge would take and give.
public sealed partial class KingUpgradePanel
{
    private const float GhostAlpha = 0.4f;

    private readonly List<MergeStatHolder> mergeStatHolders = [];
    private RarityStatHolder? RarityStatHolder;

    public required SceneObject MergeResultPivot { get; init; }

    public required SceneObject MergeMainGearHolderPivot { get; init; }

    public required SceneObject MergeFirstDuplicatePivot { get; init; }

    public required SceneObject MergeSecondDupliatePivot { get; init; }

    public required SceneObject MergeStatListContainer { get; init; }

    public required Template MergeStatHolderPrefab { get; init; }

    public required Template MergeRarityStatolderPrefab { get; init; }

    /// <param name="higherRarity">Shows a new piece, one rarity up.</param>
    /// <param name="isGhost">Shows faintly what belongs here.</param>
    private GearHolder SpawnMergeGearHolder(
        SceneObject parent, GearHolder selected, bool higherRarity = false, bool isGhost = false)
    {
        var cell = GearHolderPrefab.Spawn(parent).Require<GearHolder>();
        var gear = selected.GearInstance!;
        // A ghost is given only data and rarity, not the chosen piece itself. It takes precedence
        // over higherRarity when both are set.
        if (isGhost)
        {
            cell.SetGear(selected.GearData, selected.Rarity);
            cell.Owner.GetOrAdd<AlphaGroup>().Alpha = GhostAlpha;
        }
        else if (higherRarity)
        {
            // Starts a separate piece at the same rarity and raises that one, so the chosen piece
            // keeps its own rarity.
            var result = Inventory.CreateGearInstance(gear.id, gear.rarity);
            result.IncreaseRarity();
            result.level = gear.level;
            cell.SetGear(result, GearHolder.Mode.None);
        }
        else
        {
            cell.SetGear(gear, GearHolder.Mode.None);
        }

        return cell;
    }

    private void SelectHighestLevel()
    {
        // Needs a result and at least one chosen piece, which holds because ChooseDuplicate is
        // reached only with a main piece in place.
        var (result, level) = (MergeResultGearHolder!.GearInstance!, Chosen.Max(gear => gear.level));
        if (result.level == level)
            return;

        result.level = level;
        MergeResultGearHolder.RefreshLevel();
        CleanupMergeResultStats();
        ShowMergeResultStats();
    }

    private void ShowMergeResultStats()
    {
        var (main, result) = (MergeMainGearHolder!.GearInstance!, MergeResultGearHolder!.GearInstance!);
        var now = main.CalculateAllGearStatsTo(main.rarity);
        foreach (var (index, next) in result.CalculateAllGearStatsTo(result.rarity).Index())
        {
            // Stats are paired by position, and one that the main piece lacks starts from zero. If
            // it has two stats and the result three, the third row goes from 0 to the new value.
            mergeStatHolders.AddFrom(MergeStatHolderPrefab, MergeStatListContainer)
                .Init(now.ElementAtOrDefault(index) ?? new GearStat(next.statType, 0), next.value);
        }

        // Only the last tome stat up to the new rarity is shown, and no row is made when there is
        // none.
        if (result.CalculateAllTomeStatsTo(result.rarity) is [.., var tome])
        {
            RarityStatHolder = MergeRarityStatolderPrefab.Spawn(MergeStatListContainer).Require<RarityStatHolder>();
            RarityStatHolder.Init(tome, upgrade: true, iconActive: true);
        }
    }

    private void CleanupMergeResultStats()
    {
        mergeStatHolders.DestroyAll();
        RarityStatHolder?.Owner.Destroy();
        RarityStatHolder = null;
    }
}
