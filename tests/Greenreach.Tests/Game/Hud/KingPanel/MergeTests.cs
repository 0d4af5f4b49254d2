/*
 * Chooses pieces on the merge bench and checks the previewed result, the state of the cells and,
 * after a merge, the inventory and the worn slots. xUnit makes a new instance for each test, so
 * each has its own game, which Dispose ends. ChooseForMerge acts like taps on the cells: a piece
 * already chosen is taken off again, and choices carry over between calls until the panel closes
 * or the merge is made.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Gear;
using Greenreach.Playtest.Shots;
using static Greenreach.Game.Hud.KingPanel.KingUpgradePanel;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Tests.Game.Hud.KingPanel;

public sealed class MergeTests : IDisposable
{
    private const string Sword = "knight_sword";

    private readonly TestGame game = TestGame.AtLevel(5);

    private static InventoryController Inventory => InventoryController.Instance;

    /// <summary>
    /// The previewed piece, or null when the holder is missing or empty; a lone chosen piece gives
    /// no preview.
    /// </summary>
    private GearInstance? Result => game.KingPanel.MergeResultGearHolder?.GearInstance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_result_takes_the_highest_level_of_the_pieces_chosen_now()
    {
        var (main, high, low) = (GrantGear(Sword, level: 2), GrantGear(Sword, level: 5), GrantGear(Sword, level: 1));

        game.ChooseForMerge(main, high, low);
        Assert.Equal((5, true), (Result!.level, game.KingPanel.MergeButton.Interactable));
        // Choosing the level 5 piece again takes it off. Levels 2 and 1 remain, so the preview
        // falls to 2 and the button goes dead with only two pieces.
        game.ChooseForMerge(high);
        Assert.Equal((2, false), (Result!.level, game.KingPanel.MergeButton.Interactable));
        Assert.Equal([true, false, true], new[] { main, high, low }.Select(gear => game.CellOf(gear).MergeSelectedState!.IsActive));

        game.CloseKingPanel();
        Assert.Null(Result);
        // Closing the panel drops the choice but neither uses up nor reorders the pieces.
        Assert.Equal([main, high, low], Inventory.GetAllGears());
    }

    [Fact]
    public void A_piece_that_does_not_match_restarts_a_lone_choice_and_is_refused_after_that()
    {
        var (epic, rare, twin) = (GrantGear(Sword, Rarity.Epic), GrantGear(Sword, Rarity.Rare), GrantGear(Sword, Rarity.Rare));
        var (top, other) = (GrantGear(Sword, Rarity.Legendary), GrantGear("unicorn"));

        game.ChooseForMerge(top);
        Assert.Null(Result);
        Assert.Contains(Localized.Text("UI.King.GearIsMaxRarity"), Texts());

        // Rare does not match the lone epic and takes its place, twin joins rare, and the second
        // epic is then refused because two pieces are already chosen.
        game.ChooseForMerge(epic, rare, twin, epic);
        Assert.Equal([false, true, true], new[] { epic, rare, twin }.Select(game.KingPanel.IsMergeSelected));
        Assert.Contains(Localized.Text("UI.King.SelectCorrectGear"), Texts());
        Assert.False(game.CellOf(other).IsRunning);

        // Taking rare off leaves twin alone, which clears the preview and lets the cells of other
        // models run again.
        game.ChooseForMerge(rare);
        Assert.Null(Result);
        Assert.True(game.CellOf(other).IsRunning);
    }

    [Fact]
    public void A_merge_with_a_worn_piece_puts_the_result_on_and_shows_its_new_stats()
    {
        // Levels 5, 6, 7 and 8. The first three are merged, with the level 6 piece worn, so the
        // result has level 7 and the level 8 piece is left over.
        GearInstance[] swords = [.. Enumerable.Range(5, 4).Select(level => GrantGear(Sword, level: level))];
        game.EquipGear(swords[1]);
        // Must be read before the merge, as the text changes once the result is worn.
        var before = int.Parse(game.KingPanel.DamageText.Text);

        game.ChooseForMerge(swords[..3]).Tap("merge").Wait(2);

        var worn = Inventory.GetGearEquipped()[0]!;
        Assert.Equal((Rarity.Uncommon, 7), (worn.rarity, worn.level));
        Assert.Equal([worn, swords[3]], game.KingPanel.ListedGear.Select(cell => cell.GearInstance));
        Assert.Same(worn, game.KingPanel.EquippedGear[0].GearInstance);
        Assert.True(int.Parse(game.KingPanel.DamageText.Text) > before);
        Assert.False(game.KingPanel.Notification.IsActive);
        var shown = MergeGearAnimPanel.Instance!.StatListContainer.GetAllInTree<StatHolder>().First();
        // The panel shows the stat cut to a whole number, so the expected value is cut the same
        // way.
        Assert.Equal($"{(int)worn.CalculateAllGearStatsTo(worn.rarity)[0].value}", shown.StatValue!.Text);
        game.Tap("continue").OpenKingPanel(KingTabType.Gear);
    }

    [Fact]
    public void The_levels_of_the_pieces_on_the_bench_read_no_smaller_than_any_text()
    {
        // Two pieces are one short of a merge, so both stay on the bench while the drawn quads are
        // collected.
        game.ChooseForMerge(GrantGear(Sword, level: 10), GrantGear(Sword, level: 11)).Wait(0.5f);

        var drawn = new UiDrawList();
        drawn.Collect();
        Assert.Empty(Legibility.Read(drawn.Quads, []).SmallText);
    }

    [Fact]
    public void A_piece_without_tomes_merges_without_a_tome_row()
    {
        // Empties the loaded gear data in place, before any sword is granted. The cast needs the
        // list behind the property to be an array.
        Array.Clear((string?[])DataLoader.Instance.GetGearData(Sword)!.tomeStatRarity);

        game.ChooseForMerge(GrantGear(Sword), GrantGear(Sword), GrantGear(Sword));
        Assert.Empty(Scene.FindAll<RarityStatHolder>());
        game.Tap("merge").Wait(2);

        Assert.Empty(Scene.FindAll<RarityStatHolder>());
        Assert.Equal(Rarity.Uncommon, Assert.Single(Inventory.GetAllGears()).rarity);
    }
}
