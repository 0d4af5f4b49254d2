/*
 * Checks the chests that fly into the camp: when they come, where they land, how they are drawn,
 * what they cost and what they hold. Most tests summon a chest directly instead of waiting for its
 * timer. They read Destination when the chosen spot is enough, and wait for Interactable when the
 * chest has to be down. Landing spots vary, so those tests run many rounds and destroy each chest
 * to keep it from influencing the next.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Missions;

namespace Greenreach.Tests.Game.World.Chests;

public sealed class FlyingChestTests
{
    private static GameConfig Config => GameConfig.Instance;

    /// <summary>
    /// Level 1 has neither kind, level 7 has gifts and level 8 adds gear chests.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(7, 1, 0)]
    [InlineData(8, 1, 1)]
    public void Harvesting_brings_one_chest_of_each_unlocked_kind_once_its_time_has_come(int level, int gifts, int gear)
    {
        using var game = TestGame.AtLevel(level);

        game.Host.Device.Pass(Config.GearChestSpawnTimer);
        // Passing the time is followed by a harvest, which is what brings the chests. The target
        // is 12 wood more than is held now, and that must bring one chest of a kind, not one for
        // each harvest.
        game.Gather(Items.Wood, game.Count(Items.Wood) + 12);

        Assert.Equal((gifts, gear), (Scene.FindAll<ChestRVController>().Count, Scene.FindAll<ChestGearController>().Count));
    }

    [Fact]
    public void Chests_that_fly_in_together_land_apart()
    {
        using var game = TestGame.AtLevel(8);

        for (var round = 0; round < 20; round++)
        {
            // Both are summoned before either is down, so the second has to keep clear of a spot
            // that is taken but still empty.
            var (gift, gear) = (game.SummonGiftChest(), game.SummonGearChest());
            // The gear chest was summoned last, so its landing stands for both.
            game.Until(() => gear.Interactable, "both to land");

            Assert.InRange(gift.Position.FlatDistance(gear.Position), 5, float.MaxValue);
            gift.Owner.Destroy();
            gear.Owner.Destroy();
        }
    }

    [Fact]
    public void A_chest_that_flies_over_the_king_is_drawn_over_his_shape_through_cover_not_under_it()
    {
        using var game = TestGame.AtLevel(8);
        var chest = game.SummonGearChest();
        var list = new WorldDrawList();

        // The list is collected straight after the summoning, while the chest is still in the air.
        list.Collect(Camera.Main!);

        var parts = chest.Owner.GetAllInTree<MeshView>();
        // Assert.All passes on an empty list, so the parts must be shown to exist first.
        Assert.NotEmpty(parts);
        // A batch after the shapes is painted over the king's shape, which keeps the flying chest
        // in front of him.
        Assert.All(parts, part => Assert.Contains(list.Batches, batch => batch.Mesh == part.Mesh && batch.IsAfterShapes));
    }

    [Fact]
    public void Once_down_a_chest_is_cover_through_which_the_kings_shape_shows()
    {
        using var game = TestGame.AtLevel(8);
        var chest = game.SummonGiftChest();
        game.Until(() => chest.Interactable, "the chest to land").Wait(0.1f);
        var list = new WorldDrawList();

        list.Collect(Camera.Main!);

        var parts = chest.Owner.GetAllInTree<MeshView>();
        // The reverse of the flying case: with no part drawn after the shapes, the king's shape is
        // painted over the chest and shows through it.
        Assert.All(parts, part => Assert.DoesNotContain(list.Batches, batch => batch.Mesh == part.Mesh && batch.IsAfterShapes));
    }

    [Fact]
    public void A_chest_pulled_into_the_healed_land_does_not_come_down_on_the_king_at_its_rim()
    {
        using var game = TestGame.AtLevel(3);
        var land = CircleLandController.Instance!;
        // A point 500 units out towards negative Z is clamped to the edge of the healed land, then
        // moved one unit back inwards.
        var rim = land.ClampInsideHealed(land.Owner.Position + new Vector3(0, 0, -500)) + Vector3.UnitZ;
        game.PlaceKing(CampFooting.Nearest(rim, inland: 1));

        for (var round = 0; round < 40; round++)
        {
            var chest = game.SummonGiftChest();

            // The destination is known as soon as the chest is summoned, so the flight need not be
            // awaited. A spot beyond the rim that is pulled inwards could end on the king, who
            // stands right there.
            Assert.InRange(chest.Destination!.Value.FlatDistance(game.King.Position), 5, float.MaxValue);
            chest.Owner.Destroy();
        }
    }

    [Fact]
    public void No_chest_lands_on_the_pad_of_a_gate()
    {
        using var game = TestGame.AtLevel(11);
        var pad = CampPlan.PortalGate.OrderBox;
        // The king stands exactly one placement distance from the pad, so a chest placed at that
        // distance from him could come down on it.
        game.PlaceKing(pad - Vector3.UnitZ * Config.ChestRVRelativePlacementDistance);

        for (var round = 0; round < 60; round++)
        {
            var chest = game.SummonGearChest();

            Assert.InRange(chest.Destination!.Value.FlatDistance(pad), 3, float.MaxValue);
            chest.Owner.Destroy();
        }
    }

    [Fact]
    public void The_first_gift_of_each_round_is_free_and_a_restart_does_not_begin_the_round_again()
    {
        using var game = TestGame.AtLevel(6);
        var free = game.SummonGiftChest();
        game.OpenChest(free);
        // Sorting makes the check independent of the order in which the boosters were activated.
        Assert.Equal(
            [BoosterType.PlayerDoubleHarvestRadius, BoosterType.PlayerDoubleHarvestSpeed], GameBoostersController.Activetype.Order());
        Assert.Equal(2, free.GetRewardItems().Count);
        // The amount is a lower bound, because the player may have held some of the item before.
        Assert.All(free.GetRewardItems(), item => Assert.InRange(game.Count(item.Key), item.Value, int.MaxValue));

        game.Restart().Settle();

        // The free gift before the restart was the first of its round, so the next free one is the
        // last of this list. For a round of 3 the expected values are false, false, true; a count
        // begun again would give true first.
        var round = Enumerable.Range(1, Config.FreeChestEverySpawn).ToList();
        Assert.Equal(round.Select(spawn => spawn == round.Count), round.Select(_ => game.SummonGiftChest().IsFree).ToList());
    }

    [Fact]
    public void A_gift_that_costs_gems_takes_its_price_and_pays_out_once()
    {
        // One gift already counted means that the free one is past and the next costs gems.
        using var game = TestGame.AtLevel(6, save => save.SetData(SaveKeys.RVChestSpawnCount, 1, save: true));
        InventoryController.Instance.AddStacks(Items.Gems, Config.HCChestCost + 1);
        var chest = game.SummonGiftChest();

        game.OpenChest(chest);
        var held = InventoryController.Instance.Copy();
        // The chest has already paid out when it was opened; this second call must add nothing to
        // the copy just taken.
        chest.Reward();

        Assert.Equal((1, false), (game.Count(Items.Gems), chest.Exists()));
        Assert.Equal(held, InventoryController.Instance.Copy());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_gear_chest_opens_only_for_its_whole_price(int gemsShort)
    {
        using var game = TestGame.AtLevel(8);
        var chest = game.SummonGearChest();
        // With gemsShort at 0 the player holds the exact price, with 1 a single gem less.
        var gems = chest.StoreData!.hcPrice - gemsShort;
        InventoryController.Instance.AddStacks(Items.Gems, gems);

        game.OpenChest(chest);

        var isPaid = gemsShort == 0;
        // A refused chest must leave the gems untouched, stay where it is and give no gear.
        Assert.Equal(isPaid ? 0 : gems, game.Count(Items.Gems));
        Assert.Equal((isPaid, isPaid), (!chest.Exists(), InventoryController.Instance.GetAllGears().Count > 0));
    }

    [Fact]
    public void A_gift_that_is_neither_free_nor_for_gems_opens_after_a_video()
    {
        using var game = TestGame.AtLevel(6);
        // Spawning the template directly goes round the summoning that makes a gift free or priced
        // in gems, which leaves the video as the way to open it.
        var chest = TemplateMap.Instance.GetTemplate(TemplateIds.VideoChest).Spawn(game.King.Position).Require<ChestRVController>();

        game.Wait(0.5f).Tap("video");
        // The tap merely starts the video; the reward has to wait for its end.
        Assert.False(chest.Rewarded);

        game.Until(() => chest.Rewarded, "the video to end");
    }

    [Fact]
    public void A_gift_made_by_hand_draws_different_chance_boosters_and_keeps_its_own_goods_until_it_is_rerolled()
    {
        using var game = TestGame.AtLevel(6);
        // The initializer fills these lists before Add receives the chest, so whatever is drawn on
        // adding already sees them.
        var chest = new SceneObject("gift").Spawn().Add(new ChestRVController
        {
            GuaranteeBoosters = [BoosterType.ArmyDoubleDamage],
            ChanceBoosters = [BoosterType.PlayerDoubleDamage, BoosterType.PlayerDoubleAttackSpeed, BoosterType.ArmyDoubleHP],
            MaxChanceBoostCount = 2,
            GuaranteeResources = [new(Items.Gems, 7)],
            AddDynamicBoosterPool = false,
        });
        // One guaranteed booster and two of the three chance boosters make 3, with the guaranteed
        // one in front.
        Assert.Equal((3, BoosterType.ArmyDoubleDamage), (chest.GetRewardBoosters().Count, chest.GetRewardBoosters()[0]));
        // The 7 gems given by hand and two drawn resources make 3 items.
        Assert.Equal((3, 7), (chest.GetRewardItems().Count, chest.GetRewardItems()[Items.Gems]));

        chest.RerollDynamicResources();

        // The reroll replaces the goods as a whole: two newly drawn ones remain and the gems are
        // gone.
        Assert.Equal((2, false), (chest.GetRewardItems().Count, chest.GetRewardItems().ContainsKey(Items.Gems)));
    }

    [Fact]
    public void Later_gifts_may_hold_the_trade_good_that_the_mission_wants_but_not_much_more_than_it_wants()
    {
        using var game = TestGame.AtLevel(14);
        // Searching for the first build task keeps the test independent of its position in the
        // sheet.
        var building = DataLoader.Instance.MainTaskData.ToList().FindIndex(task => task.taskType == MainTaskType.BUILD_LEVEL);
        Database.Instance.SetData(SaveKeys.MainTaskIndex, building, save: true);
        Database.Instance.SetData(SaveKeys.MainTaskActive, true, save: true);
        // The mission was written straight into the save data, so a restart is needed for the game
        // to take it up.
        game.Restart().Settle().Wait(1).Settle();
        MainTaskHUD.Instance!.GetTargetBuilding()!.OverrideOrder([new Order(Items.Planks, 5)], orderUnlockLevel: 0, orderLevel: 0);

        // A gift without planks counts as 0.
        var planks = Enumerable.Range(0, 20).Select(_ => game.SummonGiftChest().GetRewardItems().GetValueOrDefault(Items.Planks));

        // Both outcomes must turn up among the 20 gifts: no planks, or 8, which covers the 5
        // wanted with little to spare.
        Assert.Equal([0, 8], planks.Distinct().Order());
    }

    [Fact]
    public void Chests_land_where_the_king_can_get_at_them()
    {
        using var game = TestGame.AtLevel(3);
        // The third place lies one unit inside the edge of the healed land, where much of the
        // surroundings is out of bounds.
        Vector3[] awkwardPlaces =
            [CampPlan.Keep.OrderBox with { X = 0 }, CampPlan.KingSpawn, new(CampPlan.HealedRadius(3) - 1, 0, -2)];

        foreach (var place in awkwardPlaces.SelectMany(place => Enumerable.Repeat(place, 5)))
        {
            var chest = game.PlaceKing(place).SummonGiftChest();
            game.StandAt(chest);

            // Activation proves that the king could walk up to the chest, and the second condition
            // that it lies on healed land.
            Assert.True(chest.IsPlayerActivated && CircleLandController.Instance!.IsInsideHealed(chest.Position, 0.1f));
            chest.Owner.Destroy();
        }
    }

    [Fact]
    public void Every_level_has_its_gifts_and_no_paid_chest_can_be_empty()
    {
        using var game = TestGame.InCamp();
        var data = DataLoader.Instance;

        Assert.All(data.LevelXPData, level => Assert.NotNull(data.GetDynamicRVData(level.level)));
        // A drop with an amount of 100 is certain, so one of them in each pack with drops keeps
        // the chest from coming up empty.
        Assert.All(
            data.StoreData.Where(pack => pack.rarityDrop.Count > 0),
            pack => Assert.Contains(pack.rarityDrop, drop => drop.amount == 100));
    }
}
