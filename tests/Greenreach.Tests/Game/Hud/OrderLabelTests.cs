/*
 * Places the king near the keep's order box and checks what its label lists, where it sits on the
 * screen and which skips, panels and hints it offers. StartWithKeep sets the player's level, the
 * keep's level and the goods held; a keep above the player's level has a locked order. Label and
 * Keep are looked up on each use, which lets UsePlainLabel swap the label in mid-test. The skip
 * price and the stack counter are checked without the keep.
 */
using Greenreach.Content;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Screens.Labels;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Trader;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Playtest.Driving;
using Greenreach.Tests.Game.Monetization;

namespace Greenreach.Tests.Game.Hud;

public sealed class OrderLabelTests : IDisposable
{
    /// <summary>
    /// A player level at which gems can skip an order; the trader's hint is gone by then.
    /// </summary>
    private const int SkipLevel = 14;

    private readonly TestGame game = new();

    private BuildingController Keep => game.Building("keep");

    private OrderBoxContextUI Label => Keep.OrderBox!.Require<ContextUIAttacher>().GetAttachedContextUI<OrderBoxContextUI>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Near_the_box_the_label_lists_what_is_missing_and_ticks_what_the_king_carried_at_its_last_news()
    {
        game.StartWithKeep(1, 1);
        Keep.OverrideOrder([new(Items.Iron, 4), new(Items.Crystal, 1250), new(Items.Bread, 3)], 0, 1);
        InventoryController.Instance.AddStacks(Items.Bread, 3);
        // One unit outside the distance at which the label shows.
        StandSouthOfTheBox(GameConfig.Instance.OrderContextUIProxDistance + 1);
        Assert.False(Label.IsVisible());

        StandSouthOfTheBox(4);
        // Iron is paid in full and leaves the list. The crystals come after that payment, so their
        // line stays unticked until the order changes again.
        Keep.AddToOrder(Items.Iron, 4);
        InventoryController.Instance.AddStacks(Items.Crystal, 1250);
        (string, bool)[] Lines() => [.. Label.OrderComponents.Select(line => (line.AmountText.Text, line.CompletionTick.IsActive))];
        Assert.Equal([("1.25K", false), ("3", true)], Lines());

        // 1250 less 16 leaves 1234, shown as 1.23K, and this change makes the label count the 1250
        // crystals held.
        Keep.AddToOrder(Items.Crystal, 16);
        Assert.Equal([("1.23K", true), ("3", true)], Lines());
    }

    [Theory]
    [InlineData(0, -4)]
    [InlineData(7, -2)]
    [InlineData(-7, -2)]
    public void The_label_stays_on_the_screen_and_off_its_own_pad(float east, float north)
    {
        game.StartWithKeep(18, 18);
        var pad = Keep.OrderBox!.Position;
        game.PlaceKing(pad + new Vector3(east, 0, north)).Wait(2);

        var area = Label.Container.Require<UiRect>().ScreenArea;
        // With both the lowest and the highest corner on the screen, the whole rectangle is; the
        // area is printed if the check fails.
        Assert.True(Label.Container.Require<GiveWay>().IsShown && Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max), $"{area}");
        Assert.False(area.Contains(Camera.Main!.WorldToScreen(pad).XY()));
    }

    /// <summary>
    /// The rows fit 30 gems times the unpaid share, cut to a whole number and never below 10. With
    /// 7 of 10 paid that is 9, raised to 10; 1 of 3 gives 19, just under the exact 20; an order for
    /// nothing costs the floor.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 30)]
    [InlineData(5, 10, 15)]
    [InlineData(7, 10, 10)]
    [InlineData(1, 3, 19)]
    [InlineData(0, 0, 10)]
    public void A_skip_costs_less_the_more_is_paid_down_to_a_floor(int paid, int target, int gems)
    {
        game.StartInCamp();

        Assert.Equal(gems, OrderBoxContextUI.GetHCCost([new(Items.Wood, target) { currentAmount = paid }]));
    }

    /// <summary>
    /// An unpaid order costs 30 gems: 31 leave 1, while 29 are too few and stay untouched.
    /// </summary>
    [Theory]
    [InlineData(31, 1, true)]
    [InlineData(29, 29, false)]
    public void Gems_finish_an_order_for_a_player_who_has_enough(int gems, int gemsLeft, bool isBought)
    {
        game.StartWithKeep(SkipLevel, SkipLevel, (Items.Gems, gems));
        StandSouthOfTheBox(4).Tap("gem skip");

        Assert.Equal((gemsLeft, isBought), (InventoryController.Instance.GetCount(Items.Gems), Keep.isAnimating));
        Assert.Equal(isBought, Journal.Events().Exists(entry => entry.Contains("order_skip_Buildings.Keep")));
    }

    [Fact]
    public void A_video_finishes_a_plain_order()
    {
        game.StartWithKeep(1, 1);
        UsePlainLabel();

        StandSouthOfTheBox(4).Tap("video skip").Until(Keep.IsOrderFull, "the video's reward");
    }

    [Fact]
    public void A_locked_order_hides_its_skips_and_takes_no_payment_through_them()
    {
        // The keep is one level above the player, which locks the order, and 100 gems rule out a
        // lack of money as the reason for the refusal.
        game.StartWithKeep(SkipLevel, SkipLevel + 1, (Items.Gems, 100));
        UsePlainLabel();
        StandSouthOfTheBox(4);
        var label = (OrderContextUI)Label;
        Button[] skips = [label.HCSkip!, label.RVSkip!];
        var eventsBefore = Journal.Events().Count;

        Assert.True(Label.IsVisible());
        Assert.DoesNotContain(skips, GameDriver.CanTap);
        // Raises the clicks directly, past the buttons that cannot be tapped, so the handlers
        // themselves must turn the payment down.
        Array.ForEach(skips, skip => skip.Clicked.Raise());
        game.Wait(1);

        Assert.Equal((100, eventsBefore), (InventoryController.Instance.GetCount(Items.Gems), Journal.Events().Count));
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(8, true, true)]
    public void The_keep_offers_its_panels_from_their_levels_even_while_its_order_is_locked(int level, bool population, bool perks)
    {
        // The keep stands one level above the player, so its order is locked in each case.
        game.StartWithKeep(level, level + 1);
        StandSouthOfTheBox(4);

        Assert.Equal((population, perks), (GameDriver.Tappable("population") is not null, GameDriver.Tappable("perks") is not null));
        Assert.False(Label.Card.OrderComponentParent.IsActive);
    }

    [Theory]
    [InlineData(8, 0, true)]
    [InlineData(8, 1000, false)]
    [InlineData(SkipLevel, 0, false)]
    public void The_trader_is_suggested_for_missing_trade_goods_until_gems_can_skip(int playerLevel, int planks, bool isSuggested)
    {
        game.StartWithKeep(playerLevel, keepLevel: 8, (Items.Planks, planks));
        // Adds a trader only where the camp has none yet, so that the hint depends on level and
        // planks alone.
        if (SceneCacheController.GetTraderBuilding() is null)
            new SceneObject("trader").With(new TraderBuilding()).Spawn();
        // Sends the king away first, so that he walks up to the box with the trader already in
        // place.
        game.PlaceKing(Keep.OrderBox!.Position + Vector3.UnitX * 20);

        StandSouthOfTheBox(4);

        Assert.Equal(isSuggested, Label.Card.TraderHintContainer!.IsActive);
    }

    [Fact]
    public void A_stack_counter_announces_a_larger_box_but_not_its_first_size()
    {
        game.StartInCamp().Settle();
        var box = new StackBox { MaxSize = 10 };
        var attacher = new ContextUIAttacher { ContextUIId = BuildingLabels.StackBox };
        new SceneObject("pile").With(new UniqueID(999_999), box, attacher).Spawn();
        var counter = attacher.GetAttachedContextUI<StackBoxContextUI>()!;
        Assert.Equal(("0/10", false), (counter.StackCounterText.Text, counter.UpgradedContainer.IsActive));

        box.MaxSize = 15;
        game.Wait(0.5f);
        // The announcement shows the difference, 15 less 10, while the counter shows the new size.
        Assert.Equal(("0/15", "+5"), (counter.StackCounterText.Text, counter.UpgradedStackText.Text));
        Assert.True(counter.UpgradedContainer.IsActive);
        game.Until(() => !counter.UpgradedContainer.IsActive, "the announcement to go");
    }

    /// <summary>
    /// South is towards negative Z. The second's wait gives the label time to react to the king's
    /// new place.
    /// </summary>
    private GameDriver StandSouthOfTheBox(float distance) => game.PlaceKing(Keep.OrderBox!.Position - Vector3.UnitZ * distance).Wait(1);

    private void UsePlainLabel()
    {
        var attacher = Keep.OrderBox!.Require<ContextUIAttacher>();
        // The old label has to be taken off before the id changes, and the new id takes effect
        // only when a label is attached again.
        attacher.DeattachContextUI();
        attacher.ContextUIId = BuildingLabels.Order;
        attacher.AttachContextUI();
    }
}
