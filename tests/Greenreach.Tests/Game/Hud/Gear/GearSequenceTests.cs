/*
 * Gen draws sequences of 10 to 30 moves, and Play runs each sequence in a game of its own, keeping
 * a set of expected entries beside the real inventory. Make carries out one move through the panel
 * and writes the outcome it expects into that set; Play then compares pieces, counts and worn
 * slots with the game after the move. Expected values are mostly worked out before the panel acts,
 * because a merge or an upgrade changes the very pieces they are read from.
 */
using CsCheck;
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using static Greenreach.Game.Hud.KingPanel.KingUpgradePanel;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Tests.Game.Hud.Gear;

/// <summary>Plays generated sequences through the panel, beside a ledger of what the player should own.</summary>
public sealed class GearSequenceTests
{
    // Few models, so that merges come up and the two trinket slots are fought over.
    private static readonly string[] Models = ["knight_sword", "ruby_ring", "war_horn"];

    /// <summary>
    /// Gen.Enum draws from these members, so a new one enters the sequences at once but does
    /// nothing until Make has a case for it.
    /// </summary>
    private enum Move
    {
        Find,
        Equip,
        Unequip,
        Upgrade,
        Scrap,
        Merge,
        Restart,
    }

    private static InventoryController Inventory => InventoryController.Instance;

    /// <summary>
    /// The samples share InventoryController.Instance, so they must run on one thread.
    /// </summary>
    [Fact]
    [Trait("Speed", "Slow")]
    public void No_sequence_of_moves_loses_or_doubles_a_piece_or_overdraws_a_count() =>
        Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 999]).Array[10, 30].Sample(Play, iter: 20, threads: 1);

    private static void Play((Move Move, int Pick)[] moves)
    {
        using var game = TestGame.AtLevel(5);
        var ledger = Enumerable.Range(0, 12).Select(i => Entry.Of(GrantGear(Models[i % Models.Length]))).ToHashSet();
        Inventory.AddStacks(Items.Blueprint(GearType.Weapon), 30);
        Inventory.AddStacks(Items.Blueprint(GearType.Trinket), 30);

        foreach (var (move, pick) in moves)
        {
            Make(move, pick, game, ledger);

            // A set swallows equal entries, so the next line alone would miss a piece listed
            // twice; comparing the counts catches it.
            Assert.Equal(ledger.Count, Inventory.GetAllGears().Count);
            Assert.Equal(ledger, Inventory.GetAllGears().Select(Entry.Of).ToHashSet());
            Assert.All(Inventory.CollectedHarvestProduces.Values, count => Assert.True(count >= 0));
            Assert.Equal(Inventory.GetGearEquipped(), game.KingPanel.EquippedGear.Select(slot => slot.GearInstance));
        }
    }

    private static void Make(Move move, int pick, TestGame game, HashSet<Entry> ledger)
    {
        // The pick wraps round the pieces that suit: 999 with 12 of them takes index 3. With none
        // it gives null, the case's guard fails and the move passes without effect.
        GearInstance? Any(Predicate<GearInstance> suits) =>
            Inventory.GetAllGears().FindAll(suits) is { Count: > 0 } pieces ? pieces[pick % pieces.Count] : null;

        switch (move)
        {
            case Move.Find:
                ledger.Add(Entry.Of(GrantGear(Models[pick % Models.Length])));
                game.OpenKingPanel();
                break;
            case Move.Equip when Any(gear => !Inventory.IsEquipped(gear)) is { } gear:
                game.EquipGear(gear);
                Assert.True(Inventory.IsEquipped(gear));
                break;
            case Move.Unequip when Any(Inventory.IsEquipped) is { } gear:
                game.UnequipGear(gear);
                Assert.False(Inventory.IsEquipped(gear));
                break;
            case Move.Upgrade when Any(gear => gear.CanUpgrade()) is { } gear:
                var left = game.Count(gear.GetBlueprintId()) - gear.GetUpgradeRequirement();
                // The old entry must go before the upgrade, since Entry.Of reads the piece's
                // present level and would no longer match afterwards.
                ledger.Remove(Entry.Of(gear));
                ledger.Add(Entry.Of(gear) with { Level = gear.level + 1 });
                Assert.Equal(left, game.UpgradeGear(gear).Count(gear.GetBlueprintId()));
                break;
            case Move.Scrap when Any(_ => true) is { } gear:
                ledger.Remove(Entry.Of(gear));
                game.ScrapGear(gear);
                break;
            case Move.Merge when MergeableGear() is { Length: PiecesInAMerge } three:
                game.ChooseForMerge(three);
                ledger.ExceptWith(three.Select(Entry.Of));
                // The result's id is read from the preview before the tap, so the merged piece
                // must keep the id it was previewed with.
                var resultId = game.KingPanel.MergeResultGearHolder!.GearInstance!.uniqueId;
                ledger.Add(new Entry(resultId, three[0].id, three[0].rarity + 1, three.Max(gear => gear.level)));
                game.Tap("merge", "continue");
                break;
            case Move.Restart:
                game.Restart().Settle();
                break;
        }
    }

    private sealed record Entry(long UniqueId, string Id, Rarity Rarity, int Level)
    {
        public static Entry Of(GearInstance gear) => new(gear.uniqueId, gear.id, gear.rarity, gear.level);
    }
}
