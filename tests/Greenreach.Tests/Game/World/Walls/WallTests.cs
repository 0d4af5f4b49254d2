/*
 * Tests the eight wall sections around the home court, from the level that unlocks them to the
 * finished ring. StartWithWalls begins with a given number already built; further sections are
 * paid for through their buildings. The court is centred on the origin, so a section's position
 * also serves as the direction outwards, which the walking tests rely on.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Game.World.Walls;

namespace Greenreach.Tests.Game.World.Walls;

public sealed class WallTests : IDisposable
{
    private readonly TestGame game = new();

    private static int NodesInCourt =>
        HarvestableController.GetHarvestableInRange(Vector3.Zero, CampPlan.CourtDiameter / 2, false).Count;

    /// <summary>
    /// One text for each label in the scene; every label shows the share of the whole wall, not of
    /// its own section.
    /// </summary>
    private static IEnumerable<string> Shares => Scene.FindAll<WallContextUI>().Select(label => label.CompletePercText.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_last_section_clears_and_paves_the_court_for_good_and_takes_every_label_with_it()
    {
        game.StartWithWalls(built: 6, (Items.Stone, 900), (Items.Wood, 900), (Items.Iron, 900));
        // Six of eight sections are 75%. Seven are 87.5%, shown as 87%.
        Assert.Equal(Enumerable.Repeat("75%", 6), Shares);

        game.Pay(game.Building("wall_7")).Settle();
        Assert.Equal(Enumerable.Repeat("87%", 7), Shares);
        Assert.True(NodesInCourt > 0);
        Assert.False(CampWallCircleController.Instance!.TerrainContainer.IsActive);

        game.Pay(game.Building("wall_8")).Settle().Wait(0.1f);
        AssertComplete();
        // The second check after a restart shows that the cleared and paved court is kept in the
        // save and not only in the scene.
        game.Restart();
        AssertComplete();

        static void AssertComplete()
        {
            Assert.Empty(Shares);
            Assert.Equal(0, NodesInCourt);
            Assert.True(CampWallCircleController.Instance!.TerrainContainer.IsActive);
        }
    }

    [Fact]
    public void A_section_clears_the_nodes_on_its_line_only_once_it_is_unlocked_and_the_tour_shows_every_section()
    {
        game.StartAtLevel(CampPlan.WallLevel - 1).Settle();
        var section = CampPlan.Walls[0];
        // Three pines: one on the wall's line, one where the order is paid, and one a fifth of the
        // way in towards the centre, which must survive.
        var (onLine, onPad, apart) = (PineAt(section.Position), PineAt(section.OrderBox), PineAt(section.Position * 0.8f));
        game.Wait(0.2f);
        Assert.True(onLine.Exists() && onPad.Exists());

        List<string> visited = [];
        // Each highlight notes its wall, so the list proves both that the tour misses none and
        // that it follows the plan's order.
        foreach (var wall in CampPlan.Walls)
            game.Building(wall.Id).SetHighlightAction(_ => visited.Add(wall.Id));
        game.GainLevel().Settle();

        Assert.Equal((false, false, true), (onLine.Exists(), onPad.Exists(), apart.Exists()));
        Assert.Equal(CampPlan.Walls.Select(wall => wall.Id), visited);

        static SceneObject PineAt(Vector3 place) => HarvestTemplates.Node(Resource.Pine).At(place).Spawn();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(8, false)]
    public void Only_a_built_wall_stops_the_king(int built, bool getsThrough)
    {
        game.StartWithWalls(built);

        Assert.Equal(getsThrough, WalksOutAt(CampPlan.Walls[1].Position));
    }

    [Fact]
    public void Every_gate_swings_out_of_the_king_s_way()
    {
        game.StartWithWalls(built: 8);

        Assert.All(CampPlan.Walls, section => Assert.True(WalksOutAt(section.Opening.Position)));
    }

    /// <summary>
    /// Starts the king just inside the ring, at 95% of the distance, and steers outwards for 70
    /// frames. Only ending more than 2 units beyond the wall's radius counts as out, so pressing
    /// against the wall does not.
    /// </summary>
    private bool WalksOutAt(Vector3 place)
    {
        game.PlaceKing(place * 0.95f);
        for (var frame = 0; frame < 70; frame++)
            game.Steer(place);
        return game.LetGo().King.Position.Length() > CampPlan.WallRadius + 2;
    }
}
