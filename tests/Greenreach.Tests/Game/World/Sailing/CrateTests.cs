/*
 * Checks what the floating crates of a voyage hold and how they are claimed. Each test gets its
 * own TestGame, put to sea in the constructor at one fixed level, and disposed of afterwards.
 * Expected goods are read from that level's row of game data, so the tests follow the data when it
 * is retuned.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Cages;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Tests.Game.World.Sailing;

public sealed class CrateTests : IDisposable
{
    private const int Level = 13;

    private readonly TestGame game = new();

    public CrateTests() => game.StartAtSea(Level);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_voyage_has_ten_crates_three_at_a_time_and_each_holds_goods_or_castaways()
    {
        var goods = DataLoader.Instance.DynamicRVData[Level].dynamicChestResourceMap;
        (int Goods, int Castaways) Haul() =>
            (goods.Sum(good => game.Count(good.id)), Scene.FindAll<CageDrowningWorkerController>().Count);
        List<int> afloat = [];
        HashSet<Vector3> spots = [];

        while (game.NearestCrate() is { } crate)
        {
            var before = Haul();
            // Counted before the claim, so each entry includes the crate about to be taken: eight
            // threes, then 2 and 1, make ten crates with no refill after the eighth.
            afloat.Add(Scene.FindAll<SailingCrateController>().Count);
            Assert.True(spots.Add(crate.Position));
            game.Claim(crate);
            // Two booleans that differ mean that exactly one of goods and castaways grew; neither
            // or both fails.
            Assert.NotEqual(Haul().Goods > before.Goods, Haul().Castaways > before.Castaways);
        }

        Assert.Equal([3, 3, 3, 3, 3, 3, 3, 3, 2, 1], afloat);
    }

    [Fact]
    public void Leaving_a_crate_starts_its_claim_again()
    {
        var (crate, start) = (game.NearestCrate()!, game.King.Position);

        // The two stays add up to 2 seconds, yet the crate remains because leaving reset the
        // claim. Half a second more makes 1.5 seconds without a break, which is enough.
        game.PlaceKing(crate.Position).Wait(1).PlaceKing(start).Wait(0.2f).PlaceKing(crate.Position).Wait(1);
        Assert.True(crate.Exists());

        game.Wait(0.5f);
        Assert.False(crate.Exists());
    }

    [Fact]
    public void A_crate_pays_half_of_different_goods_from_the_video_chest()
    {
        var row = DataLoader.Instance.DynamicRVData[Level];

        var reward = SailingCrateSpawnController.GenerateReward();

        Assert.Equal(row.chestRVRewardCount, reward.Count);
        // The tolerance of 0.51 lets a half be rounded either way: an amount of 5 gives 2.5, and
        // both 2 and 3 pass.
        Assert.All(reward, paid =>
            Assert.Equal(row.dynamicChestResourceMap.Single(good => good.id == paid.Key).amount / 2f, paid.Value, 0.51f));
    }

    [Fact]
    public void Castaways_join_the_villagers_for_a_video_or_for_gems()
    {
        var inventory = InventoryController.Instance;
        inventory.AddStacks(Items.Gems, 500);
        HashSet<bool> waysTried = [];

        // Whether castaways want a video or gems varies by spawn, so groups are spawned until both
        // ways have been seen.
        while (waysTried.Count < 2)
        {
            Scene.Find<SailingCrateSpawnController>()!.SpawnWorker(game.King.Position + Vector3.UnitZ * 3);
            var castaways = Scene.Find<CageDrowningWorkerController>()!;
            var price = castaways.IsRV ? 0 : castaways.GetHCPrice();
            // Worked out before they are freed. A video has price 0, so the gems must then stay as
            // they were.
            var expected = (inventory.PopulationPool + castaways.WorkerCount, game.Count(Items.Gems) - price);
            waysTried.Add(castaways.IsRV);
            game.Wait(0.5f).Free(castaways).Wait(2);
            Assert.Equal(expected, (inventory.PopulationPool, game.Count(Items.Gems)));
        }
    }
}
