/*
 * Keeps the player's choice in up to five cells: the main piece, two duplicates, and a ghost for
 * each duplicate still missing. A tap goes through MergeSelectGear, which picks a main piece,
 * fills or frees a duplicate place, or refuses. The choice lives only in these cells and Chosen
 * reads it back from them, so a cell that is destroyed must also be set to null. ExecuteMerge then
 * swaps the chosen pieces for the previewed result, and MergeClear returns everything to the empty
 * state.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Gear;

namespace Greenreach.Game.Hud.KingPanel;

// Choosing three equal pieces, and merging them into one of the next rarity.
public sealed partial class KingUpgradePanel
{
    public const int PiecesInAMerge = 3;

    private GearHolder? MergeMainGearHolder;
    private GearHolder? MergeDuplicateOneGearHolder;
    private GearHolder? MergeDuplicateTwoGearHolder;
    private GearHolder? MergeGhostDuplicateOneGearHolder;
    private GearHolder? MergeGhostDuplicateTwoGearHolder;

    public required Button MergeButton { get; init; }

    public required SceneObject MergeAvailableGearListContainer { get; init; }

    /// <summary>The hint that shows while nothing is chosen.</summary>
    public required SceneObject MergeInfoContainer { get; init; }

    /// <summary>Its piece is not the player's until the merge is done.</summary>
    public GearHolder? MergeResultGearHolder { get; private set; }

    /// <summary>The main piece first.</summary>
    private IEnumerable<GearInstance> Chosen =>
        new[] { MergeMainGearHolder, MergeDuplicateOneGearHolder, MergeDuplicateTwoGearHolder }
            .Select(cell => cell?.GearInstance).OfType<GearInstance>();

    /// <summary>
    /// Asks only the three real cells, so ghosts and the previewed result never count as chosen.
    /// </summary>
    public bool IsMergeSelected(GearInstance? gearInstance) => Chosen.Any(gear => gear.IsSamePiece(gearInstance));

    public bool CanMerge() => Chosen.Count() == PiecesInAMerge;

    /// <summary>Chooses the piece of a tapped cell, or lets go of it.</summary>
    public void MergeSelectGear(GearHolder gearHolder)
    {
        if (gearHolder.GearInstance is not { } tapped)
            return;

        // The order of these tests matters. The main piece also matches its own id and rarity, so
        // it must be caught before the duplicate test. A piece of another kind replaces a main
        // piece that stands alone, but is refused once a duplicate has been added, so a stray tap
        // can't throw away a larger choice.
        if (tapped.rarity == GearInstance.HighestRarity)
            Tell("UI.King.GearIsMaxRarity");
        else if (MergeMainGearHolder?.GearInstance is not { } main)
            ChooseMain(gearHolder);
        else if (tapped.IsSamePiece(main))
            MergeClear();
        else if (tapped.id == main.id && tapped.rarity == main.rarity)
            ChooseDuplicate(gearHolder, tapped);
        else if (Chosen.Count() == 1)
            ChooseMain(gearHolder);
        else
            Tell("UI.King.SelectCorrectGear");
    }

    public void MergeClear()
    {
        Discard(ref MergeMainGearHolder);
        Discard(ref MergeDuplicateOneGearHolder);
        Discard(ref MergeDuplicateTwoGearHolder);
        Discard(ref MergeGhostDuplicateOneGearHolder);
        Discard(ref MergeGhostDuplicateTwoGearHolder);
        // The result must be null before UpdateMergeButtonState runs, as that method shows the
        // hint by testing for it.
        MergeResultGearHolder?.Owner.Destroy();
        MergeResultGearHolder = null;
        CleanupMergeResultStats();
        inventoryGearHolders.ForEach(cell => cell.UpdateNotification());
        UpdateMergeButtonState();
        FilterInventoryGear("");
    }

    private static void Tell(string textKey) => Utils.DisplayOverlayFloatingText(Localized.Text(textKey), "floating_text");

    private static void Discard(ref GearHolder? cell)
    {
        cell?.Owner.Destroy();
        cell = null;
    }

    /// <summary>
    /// The new cell is spawned as an argument, so it exists before the old one is destroyed.
    /// Whatever arriving held is overwritten without being destroyed, so that field must be empty
    /// beforehand.
    /// </summary>
    private static void Replace(ref GearHolder? leaving, out GearHolder? arriving, GearHolder cell)
    {
        Discard(ref leaving);
        arriving = cell;
    }

    private void ActivateMergeTab(bool forceSort)
    {
        // Clears first, while the cells of the previous list are still there to have their
        // notifications updated. The count below needs the new list, so it comes after the build.
        MergeClear();
        BuildGearInventory(forceSort, allGear: true, MergeAvailableGearListContainer, GearHolder.Mode.Merge);
        MergeButton.Owner.SetActive(inventoryGearHolders.Count > 0);
    }

    /// <summary>Of the three tabs, only this one leaves something behind.</summary>
    private void CleanupMergeTab() => MergeClear();

    private void ChooseMain(GearHolder tapped)
    {
        // Removes any earlier choice along with its stat rows. The result and main cells must both
        // exist before ShowMergeResultStats, which compares them without a null check.
        MergeClear();
        MergeResultGearHolder = SpawnMergeGearHolder(MergeResultPivot, tapped, higherRarity: true);
        MergeMainGearHolder = SpawnMergeGearHolder(MergeMainGearHolderPivot, tapped);
        MergeGhostDuplicateOneGearHolder = SpawnMergeGearHolder(MergeFirstDuplicatePivot, tapped, isGhost: true);
        MergeGhostDuplicateTwoGearHolder = SpawnMergeGearHolder(MergeSecondDupliatePivot, tapped, isGhost: true);
        ShowMergeResultStats();
        UpdateMergeButtonState();
        FilterInventoryGear(tapped.GearData!.id);
    }

    /// <summary>
    /// While a main piece is chosen, each duplicate place holds either a real cell or a ghost, and
    /// every swap here keeps it so. With both places full, tapping the first duplicate brings back
    /// its ghost, and the next equal piece lands there although the second place is still taken.
    /// </summary>
    private void ChooseDuplicate(GearHolder tapped, GearInstance gear)
    {
        GearHolder Cell(SceneObject pivot) => SpawnMergeGearHolder(pivot, tapped);
        GearHolder Ghost(SceneObject pivot) => SpawnMergeGearHolder(pivot, tapped, isGhost: true);

        // A chosen piece leaves its own place, and any other takes the first that is free.
        if (gear.IsSamePiece(MergeDuplicateOneGearHolder?.GearInstance))
            Replace(ref MergeDuplicateOneGearHolder, out MergeGhostDuplicateOneGearHolder, Ghost(MergeFirstDuplicatePivot));
        else if (gear.IsSamePiece(MergeDuplicateTwoGearHolder?.GearInstance))
            Replace(ref MergeDuplicateTwoGearHolder, out MergeGhostDuplicateTwoGearHolder, Ghost(MergeSecondDupliatePivot));
        else if (MergeDuplicateOneGearHolder is null)
            Replace(ref MergeGhostDuplicateOneGearHolder, out MergeDuplicateOneGearHolder, Cell(MergeFirstDuplicatePivot));
        else if (MergeDuplicateTwoGearHolder is null)
            Replace(ref MergeGhostDuplicateTwoGearHolder, out MergeDuplicateTwoGearHolder, Cell(MergeSecondDupliatePivot));
        else
            Tell("UI.King.SelectCorrectGear");

        // Runs after the swap because letting go of a piece can lower the result too: levels 3, 7
        // and 5 give 7, and without the 7 they give 5.
        SelectHighestLevel();
        UpdateMergeButtonState();
    }

    private void UpdateMergeButtonState()
    {
        MergeButton.Interactable = CanMerge();
        MergeInfoContainer.SetActive(MergeResultGearHolder is null);
    }

    private void OnMerge()
    {
        if (CanMerge())
            ExecuteMerge();
        else
            Tell("UI.King.SelectGearToMerge");
    }

    private void ExecuteMerge()
    {
        // Chosen is evaluated anew on each use, so the list fixes the pieces before
        // ActivateMergeTab destroys their cells.
        var (inputs, result) = (Chosen.ToList(), MergeResultGearHolder!.GearInstance!);
        // Has to be asked before the pieces are trashed. One worn piece among the three is enough
        // for the result to be worn in turn.
        var wasEquipped = inputs.Exists(Inventory.IsEquipped);
        inputs.ForEach(Inventory.TrashGear);
        Inventory.AddGearToInventory(result);
        if (wasEquipped)
        {
            Inventory.EquipGear(result, GetFirstSlot(MergeResultGearHolder.GearData!.type));
            UpdateEquippedGear();
            UpdateNotification();
            RefreshStats();
            Stats.UpdateStats(overrideCurrent: false);
        }

        MergeGearAnimPanel.Instance?.Animate(inputs[0], result);
        // Clears the spent choice and rebuilds the list from the changed inventory, so nothing
        // after this may use the merge cells.
        ActivateMergeTab(forceSort: true);
    }
}
