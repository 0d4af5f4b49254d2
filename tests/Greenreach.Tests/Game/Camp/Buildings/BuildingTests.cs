/*
 * Takes buildings, mostly the keep, through their upgrade: goods are paid, the old model sinks,
 * the new one rises, then level, XP and reward are granted and the next order appears. Several
 * tests break into this with a restart, a refused save, a forced upgrade or a new player level,
 * and demand the result of an undisturbed run. Player and Inventory read the current singletons,
 * so the values belong to whichever game was started last.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Missions;
using Greenreach.Playtest.Driving;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Game.Camp.Buildings;

public sealed class BuildingTests : IDisposable
{
    private const int Plenty = 500;

    private readonly TestGame game = new();

    private static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    private static InventoryController Inventory => InventoryController.Instance;

    /// <summary>
    /// Looked up on each use, because a restart builds the camp anew and a building held from
    /// before would be out of date.
    /// </summary>
    private BuildingController Keep => game.Building("keep");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Wood_carried_to_the_ruin_raises_the_keep_and_then_asks_for_the_next_order()
    {
        game.StartWithKeep(0, 0, (Items.Wood, Plenty));
        List<string> reports = [];
        MainTaskHUD.NotifyUpdate.Listen((type, target, amount) => reports.Add($"{type} {target} {amount}"));

        // The level has to arrive between 1.8 and 2.1 seconds after the payment, so the upgrade
        // takes its time before it counts.
        game.Pay(Keep.OrderBox!).Wait(1.8f);
        Assert.Equal((0, 0), (Keep.level, Player.level));
        game.Wait(0.3f);

        Assert.Equal((1, 1), (Keep.level, Player.level));
        // The player's level is reported before the building's. REACH_LEVEL names no target, which
        // leaves two spaces in its text.
        Assert.Equal(["REACH_LEVEL  1", "BUILD_LEVEL keep 1"], reports.Where(report => report.Contains("_LEVEL")));
        // Several levels may share one model, so duplicates are removed before looking for the
        // active one.
        Assert.Equal([Keep.LevelRenders[1]], Keep.LevelRenders.Distinct().Where(model => model.IsActive));
        Assert.Equal([Items.Wood, Items.Stone], Keep.CachedCurrentOrder.Select(line => line.itemId));
    }

    /// <summary>
    /// Quits half a second after the first goods go in, as soon as the animation starts, 1.9
    /// seconds into it, and right after the new level.
    /// </summary>
    [Theory]
    [InlineData("paying", 0.5f)]
    [InlineData("sinking", 0)]
    [InlineData("rising", 1.9f)]
    [InlineData("done", 0)]
    public void Quitting_in_a_payment_or_an_upgrade_loses_nothing_and_grants_nothing_twice(string moment, float secondsLater)
    {
        game.StartWithKeep(1, 1, (Items.Wood, Plenty), (Items.Stone, Plenty));
        // The row of level 1 is kept from before the upgrade, since its costs and reward are what
        // the end is compared with.
        var row = Keep.CurrentBuildingUpgradeData!;
        var rewardsBefore = Inventory.GetCount(row.rewardItem);

        game.PlaceKing(Keep.OrderBox!.Position).Until(HasTheMomentCome, moment);
        game.Wait(secondsLater).Restart();
        // Only a half-paid order needs the king to come back and finish it. In the other cases the
        // upgrade must complete without him.
        if (moment == "paying")
            game.PlaceKing(Keep.OrderBox!.Position).Until(() => Keep.level == 2, "the upgrade");
        // A second restart shows whether the outcome was saved and whether loading it grants
        // anything again.
        game.Restart();

        Assert.Equal((2, 2, 0), (Keep.level, Player.level, Player.currentXP));
        Assert.Equal(rewardsBefore + row.rewardItemCount, Inventory.GetCount(row.rewardItem));
        // Each good is down by exactly its target amount, so nothing was lost in the restart and
        // nothing charged twice.
        Assert.All(row.orders, line => Assert.Equal(Plenty - line.targetAmount, Inventory.GetCount(line.itemId)));

        bool HasTheMomentCome() => moment switch
        {
            "paying" => Keep.CachedCurrentOrder[0].currentAmount > 0,
            "done" => Keep.level == 2,
            _ => Keep.isAnimating,
        };
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_kill_after_any_write_of_an_upgrade_grants_its_XP_once(int writesBeforeTheKill)
    {
        game.StartWithKeep(1, 1, (Items.Wood, Plenty), (Items.Stone, Plenty));
        // 1.9 seconds into the animation is shortly before the level counts, so the writes counted
        // next are those of the upgrade's end.
        game.PlaceKing(Keep.OrderBox!.Position).Until(() => Keep.isAnimating, "the upgrade").Wait(1.9f);
        // Only writes of the database count down. With 1, the first finds 1 and passes, the second
        // finds 0 and is refused, as are those after it, just as if the game had died in between.
        game.Files.RefusesWrites = name => name == Database.FILENAME && writesBeforeTheKill-- <= 0;
        game.Until(() => Keep.level == 2, "the new keep");
        game.Host.TakeErrors();
        // Writing must work again before the new start, which has to finish the upgrade from what
        // was saved.
        game.Files.RefusesWrites = _ => false;

        game.Start();

        Assert.Equal((2, 2, 0), (Keep.level, Player.level, Player.currentXP));
    }

    [Fact]
    public void An_upgrade_forced_while_a_building_rises_is_refused_so_one_order_brings_one_level()
    {
        game.StartWithKeep(1, 1, (Items.Wood, Plenty), (Items.Stone, Plenty));
        game.PlaceKing(Keep.OrderBox!.Position).Until(() => Keep.isAnimating, "the upgrade");
        // The king steps off the box, as he would otherwise pay into the next order and spoil the
        // check for an untouched one.
        game.PlaceKing(Keep.OrderBox.Position - (Vector3.UnitZ * 8));

        // The upgrade is already under way, so this call must change nothing. If it counted, the
        // keep would end at level 3.
        Keep.ForceCompleteUpgrade();
        game.Until(() => !Keep.isAnimating, "the upgrade to end").Settle();

        Assert.Equal((2, 2), (Keep.level, Player.level));
        Assert.DoesNotContain(Keep.CachedCurrentOrder, line => line.currentAmount > 0);
    }

    [Fact]
    public void A_level_gained_while_a_building_rises_leaves_its_old_model_down()
    {
        game.StartWithKeep(2, 2);
        var (old, next) = (Keep.LevelRenders[2], Keep.LevelRenders[3]);
        // The check at the end means something only if the two levels have different models.
        Assert.NotSame(old, next);
        Keep.ForceCompleteOrder();
        game.Until(() => Keep.isAnimating, "the upgrade").Wait(1.2f);

        game.GainLevel().Wait(0.1f);

        // Gaining a level refreshes the camp in the middle of the animation. The model that has
        // sunk must not come back, and the new one must stay.
        Assert.Equal((false, true), (old.IsActive, next.IsActive));
    }

    [Theory]
    [InlineData("cinematic")]
    [InlineData("tour")]
    [InlineData("dialog")]
    public void Quitting_while_a_new_level_is_shown_off_ends_like_watching_it(string moment)
    {
        using var patient = new TestGame();
        // The undisturbed run is finished before the other begins, because both read their results
        // from the same singletons.
        var watched = Outcome(patient, player => player.Settle());

        // The first restart breaks into the show. The second one checks that what was made up for
        // afterwards was also saved.
        var quit = Outcome(game, player => player.Until(HasTheMomentCome, moment).Wait(0.3f).Restart().Settle().Restart());

        Assert.Equal(watched, quit);

        // The camera holds still during a tour, and the land must have stopped growing, or the
        // cinematic would be taken for it.
        bool HasTheMomentCome() => moment switch
        {
            "cinematic" => CircleLandController.Instance!.IsAnimating,
            "tour" => !CircleLandController.Instance!.IsAnimating && CameraHighlightController.HoldsStill,
            _ => game.OpenDialog is not null,
        };

        // Packs the outcome into one text, so a single comparison covers it and a failure shows
        // where the two runs differ. The dialogs are sorted because their order may differ between
        // the runs.
        static string Outcome(GameDriver player, Action<GameDriver> afterTheUpgrade)
        {
            var keep = player.StartWithKeep(1, 1, (Items.Wood, Plenty), (Items.Stone, Plenty)).Building("keep");
            afterTheUpgrade(player.Pay(keep));
            player.Settle();
            var workers = SceneCacheController.buildingControllers.Sum(building => building.activeUnitCount);
            return $"level {Player.level}+{Player.currentXP}, keep {player.Building("keep").level}, {workers} workers, "
                + $"{CircleLandController.Instance!.GetDiameter()} across, {Inventory.ResourcesToJson()}, "
                + $"read {string.Join(' ', player.DialogsRead.Order())}";
        }
    }

    [Fact]
    public void A_building_appears_with_a_tour_at_its_level_and_loses_its_box_at_its_last()
    {
        // The two hut rows are added to the shipped sheet before the game starts. Level 0 costs
        // two wood and level 1 has no order, which makes it the last.
        var sheet = DataRig.PathOf("BUILDING_UPGRADE");
        var hutRows = "hut,0,Keep,1,1,wood:2,,,,,,,,,\nhut,1,Keep,1,1,,,,,,,,,,";
        game.Host.Resources = new ResourceOverlay(new() { [sheet] = AssetFolder.Shipped.ReadText(sheet) + hutRows });
        game.StartWithKeep(0, 0, (Items.Wood, 2));
        // The hut belongs to level 1 while the game starts at 0, so it is hidden at first.
        var site = new Site("hut", 1, new(8, 0, -3), new(2), OrderBox: new(3, 0, -6));
        var hut = new BuildingController { Id = site.Id };
        var tours = 0;
        hut.SetHighlightAction(_ => tours++);
        Building.On(site, 999_999, hut, BuildingLabels.Building, (0, () => new SceneObject("model"))).Spawn();
        // The condition is false only if the model, the obstacle and the order box are all
        // inactive.
        Assert.False(hut.LevelRenders[0].IsActive || hut.Obstacle!.IsActive || hut.OrderBox!.Owner.IsActive);

        // The tour must come once for the new level. Paying follows, when the box is there and the
        // two wood cover the order.
        game.GainLevel().Until(() => tours == 1, "the tour").Settle().Pay(hut);

        Assert.True(hut is { level: 1, isMaxLevel: true, OrderBox: null } && hut.IsHidden() && hut.LevelRenders[0].IsActive);
    }
}
