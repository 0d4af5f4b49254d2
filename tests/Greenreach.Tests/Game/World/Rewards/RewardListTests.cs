/*
 * Covers how a list of rewards is turned into what is shown and what is won. The preview test
 * builds widgets without rolling, while the others send rewards through Roll, which merges them
 * first and then draws. The game starts at level 2, and what the player owns affects some draws.
 */
using Greenreach.Content;
using Greenreach.Content.Screens.Rewards;
using Greenreach.Game.World.Rewards;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.World.Rewards;

public sealed class RewardListTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_preview_adds_up_what_is_certain_and_leaves_each_draw_a_chance()
    {
        var parent = new SceneObject("list").With(new SceneObject("end").As(out var end)).Spawn();
        // Both wood entries add up to 15, while the two Epic entries stay separate draws of 25%
        // and 50% and count as 2. A size suffix on resources is dropped and gear without a rarity
        // becomes Common. The xp of 0, the unknown id and "9" leave no total.
        RewardMap[] rewards =
        [
            new(Items.Wood, 10), new("Epic", 25), new(Items.Wood, 5), new("Epic", 50), new("war_hammer-Legendary", 2),
            new("unicorn", 1), new("blueprint", 7), new("resources_large", 30), new("xp", 0), new("nonsense", 4), new("9", 100),
        ];

        var (widgets, totals) = RewardLists.Of(100).BuildRewardList(rewards, parent, rollRewardDrop: false, end);

        Assert.Equal(
            "wood:15 Epic:2 war_hammer-Legendary:2 unicorn-Common:1 blueprint:7 resources:30",
            string.Join(' ', totals.Select(total => $"{total.Key}:{total.Value}")));
        // The widgets have to stand before the end marker, in the order of the dictionary.
        Assert.Equal([.. widgets.Keys, end], parent.Children.ToList());
        Assert.Superset(new HashSet<string> { "15", "25%", "50%" }, GameDriver.Texts().ToHashSet());
        Assert.All(widgets.Keys.SelectMany(widget => widget.GetAllInTree<Image>()).Where(image => image.Owner.IsActive),
            image => Assert.NotNull(image.Sprite));
    }

    /// <summary>
    /// The rest after the first dash is read as a whole, by exact name or by number: "4" gives
    /// Legendary, but "epic" fails on its case and "Epic-2" is no rarity, so both fall back to
    /// Common.
    /// </summary>
    [Theory]
    [InlineData("war_hammer", Rarity.Common)]
    [InlineData("war_hammer-Epic", Rarity.Epic)]
    [InlineData("war_hammer-4", Rarity.Legendary)]
    [InlineData("war_hammer-epic", Rarity.Common)]
    [InlineData("war_hammer-Epic-2", Rarity.Common)]
    public void A_piece_of_gear_is_of_the_rarity_that_all_after_the_first_dash_names_or_common(string id, Rarity rarity) =>
        Assert.Equal(rarity, RewardController.GearRarityOf(id));

    /// <summary>
    /// A 30% chance gives about 300 of 1000, with a standard deviation near 14.5, so the bounds
    /// leave room for luck. A chance of 0 is still expected to drop at least once and at most 25
    /// times.
    /// </summary>
    [Theory]
    [InlineData(100, 1000, 1000)]
    [InlineData(30, 260, 360)]
    [InlineData(0, 1, 25)]
    public void A_thousand_draws_drop_about_as_often_as_their_chance_says(int chance, int least, int most)
    {
        var won = Roll([.. Enumerable.Repeat(new RewardMap("Rare", chance), 1000)]);

        Assert.InRange(won.Values.Sum(), least, most);
        Assert.All(won.Keys, id => Assert.True(RewardController.IsGear(id) && id.EndsWith("-Rare", StringComparison.Ordinal)));
    }

    [Fact]
    public void Blueprints_and_resources_are_only_those_that_the_player_has_a_use_for()
    {
        // Without any gear there is nothing a blueprint could serve, so the roll is empty. Owning
        // a helmet makes helmet blueprints the only kind that can come.
        Assert.Empty(Roll(new RewardMap("blueprint", 5)));

        RewardGrant.GiveGear(DataLoader.Instance.GetGearData("iron_helm")!, Rarity.Common);
        var won = Roll(new("blueprint", 5), new("resources", 1000));

        // Sorting the keys makes the comparison independent of the order of the draws.
        Assert.Equal([Items.Blueprint(GearType.Helmet), Items.Stone, Items.Wood], won.Keys.Order());
        Assert.All([won[Items.Stone], won[Items.Wood]], share => Assert.InRange(share, 100, 500));
    }

    private static OrderedDictionary<string, int> Roll(params RewardMap[] rewards) =>
        RewardController.Roll(RewardController.Merge(rewards));
}
