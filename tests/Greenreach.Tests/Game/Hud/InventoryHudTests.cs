/*
 * Checks the item counters and the joystick in a running camp. Stock is changed through
 * InventoryController, and the counters are then read back from the scene, either as text by
 * Counters or as screen areas.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Inventory;
using Greenreach.Game.Hud.Population;
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Tests.Game.Hud;

public sealed class InventoryHudTests
{
    [Fact]
    public void Counters_show_what_is_held_unless_the_scene_hides_it()
    {
        using var game = TestGame.InCamp();
        var inventory = InventoryController.Instance;
        Assert.Empty(Counters());

        inventory.AddStacks(Items.Stone, 1500);
        inventory.AddStacks(Items.Wood, 999);
        inventory.AddStacks(Items.Gems, 3);
        // Stone was added first but is listed second, so the order does not follow the order of
        // adding.
        Assert.Equal(["wood 999", "stone 1.5K", "gems 3"], Counters());

        inventory.RemoveStacks(Items.Wood, 999);
        Assert.Equal(["stone 1.5K", "gems 3"], Counters());

        new SceneObject("filter").With(new ShowOnlyInventoryItemsController { ShowOnlyItems = [Items.Coral] }).Spawn();
        game.Wait(0.1f);
        inventory.AddStacks(Items.Wood, 1);
        inventory.AddStacks(Items.Coral, 2);
        // Gems stay although the filter names only coral, while wood and stone are hidden even
        // though both are held.
        Assert.Equal(["coral 2", "gems 3"], Counters());
    }

    [Fact]
    public void Every_good_at_once_fits_the_corner_at_full_size_above_the_villagers()
    {
        using var game = TestGame.InCamp();
        foreach (var item in DataLoader.Instance.ItemData.Values.Where(item => item.showOnHUD))
            InventoryController.Instance.AddStacks(item.id, 4980);
        game.Wait(0.1f);

        var counters = Scene.FindAll<InventoryItemComponent>().Select(entry => entry.Owner.Require<UiRect>()).ToList();
        var villagers = PopulationHUD.Instance!.Container.Require<UiRect>().ScreenArea;

        // Equal local and screen heights mean that the counter was not scaled down to fit.
        Assert.All(counters, counter => Assert.Equal(counter.Height, counter.ScreenArea.Height, precision: 2));
        Assert.All(counters, counter => Assert.True(counter.ScreenArea.Min.Y > villagers.Max.Y));
        // Each counter overlaps itself, so a single match means that it touches no other.
        Assert.All(counters, one => Assert.Single(counters, other => other.ScreenArea.Overlaps(one.ScreenArea)));
    }

    [Fact]
    public void The_joystick_jumps_to_a_drag_leans_with_it_and_goes_home()
    {
        using var game = TestGame.InCamp();
        var joystick = JoystickHUD.Instance!;
        // Read before the first touch, since the drag moves the joystick away.
        var home = joystick.Joystick0.Position;

        game.Host.Hold(new Vector2(400, 800));
        // The wait between the two holds lets the first point be taken as the place to jump to, so
        // that the second reads as a drag.
        game.Wait(0.1f).Host.Hold(new Vector2(700, 800));
        game.Wait(0.1f);

        Assert.Equal(new Vector3(400, 800, 0), joystick.Joystick0.Position);
        // The lean is measured by the base's width, not by the 300 units dragged: a base 240 wide
        // would put the stick at 480.
        Assert.Equal(400 + joystick.Joystick0.Width / 3, joystick.Joystick1.Position.X, precision: 2);

        game.Host.Release();
        game.Wait(0.1f);
        Assert.Equal((home, home), (joystick.Joystick0.Position, joystick.Joystick1.Position));
    }

    /// <summary>
    /// Keeps the order in which the scene yields the counters, so comparisons with it check order
    /// as well as text.
    /// </summary>
    private static IEnumerable<string> Counters() =>
        Scene.FindAll<InventoryItemComponent>().Select(entry => $"{entry.ItemData.id} {entry.AmountText.Text}");
}
