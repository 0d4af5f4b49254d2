using Greenreach.Content;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Missions;
using Greenreach.Playtest.Saves;

namespace Greenreach.Tests.Playtest;

public sealed class KeptSaveTests
{
    // When this fails, players' saves would fail too: mend the game, and leave the file as it is.
    [Fact]
    public void The_late_save_loads_with_all_its_progress()
    {
        using var game = new TestGame();
        KeptSave.Late.CopyTo(game.Files);

        game.Start().Settle();

        Assert.Equal(SceneNames.HomeCamp, Scene.Name);
        Assert.Equal((24, 200), (PlayerLevelXPController.Instance.level, MainTaskHUD.TaskIndex));
        Assert.Empty(game.Host.Warnings);
    }

    // The monkey and the benchmarks start from these too, and would find nothing in a game that had started anew.
    [Theory]
    [InlineData("early", 3, 11, 0)]
    [InlineData("middle", 14, 114, 11)]
    [InlineData("finished", 30, 247, 30)]
    public void The_other_kept_saves_load_with_all_their_progress(string name, int level, int missions, int battles)
    {
        using var game = new TestGame();
        new KeptSave(name).CopyTo(game.Files);

        game.Start().Settle();

        Assert.Equal(SceneNames.HomeCamp, Scene.Name);
        Assert.Equal(
            (level, missions, battles),
            (PlayerLevelXPController.Instance.level, MainTaskHUD.TaskIndex, Database.Instance.GetData(SaveKeys.CombatLevelIndex, 0)));
        Assert.Empty(game.Host.Warnings);
    }

    [Fact]
    public void Goods_that_were_paid_into_an_order_before_its_price_fell_stay_paid()
    {
        const uint lumberCamp = 510_001;
        using var game = TestGame.AtLevel(2, save =>
        {
            List<Order> olderOrder = [new(Items.Stone, 120) { currentAmount = 30 }, new(Items.Wood, 95)];
            save.SetData(SaveKeys.BuildingLevel(lumberCamp), 1, save: true);
            save.SetData(SaveKeys.BuildingOrder(lumberCamp), olderOrder, save: true);
        });

        Assert.Equal(30, game.Building("lumber_camp").CachedCurrentOrder.Sum(line => line.currentAmount));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_game_that_is_killed_while_it_saves_leaves_its_last_complete_save()
    {
        using var trial = new KillTrial();

        for (var kills = 0; kills < 3; kills++)
            Assert.Null(trial.KillOnce());
    }

    // A listener that stayed on a signal of the app would keep its component alive.
    [Fact]
    [Trait("Speed", "Slow")]
    public void Nothing_keeps_a_component_of_an_old_scene_alive()
    {
        using var game = new TestGame();
        KeptSave.Late.CopyTo(game.Files);
        game.Host.FrameSeconds = Clock.MaxDelta;
        List<WeakReference<Component>> met = [];

        game.Start().TourScenes(() => met.AddRange(Scene.Roots.SelectMany(root => root.Tree()).SelectMany(item => item.Components)
            .Select(component => new WeakReference<Component>(component))));

        // A cache may hold the last of its kind until the next one comes.
        game.TourScenes();
        GC.Collect();

        Assert.Empty(met.Select(weak => weak.TryGetTarget(out var kept) && kept.IsDestroyed ? kept.GetType().Name : null)
            .OfType<string>().Distinct());
    }
}
