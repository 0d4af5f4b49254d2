/*
 * Plays the king in simulated games and checks how he moves, is drawn, falls, mounts and returns
 * to camp. Input comes either as a touch through Host.Hold, which stays down until LetGo, or as a
 * direction through Steer, which also moves the game on by a frame. Tests of movement often put
 * him in place with PlaceKing and then compare his position or velocity with 9 units a second, his
 * full speed on foot. They read game.King afresh after a fall, a restart or a mounting, since
 * these put another object in his place.
 */
using Greenreach.Content;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Content.Templates.Player;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Tests.Game.Camp.King;

public sealed class KingTests
{
    /// <summary>
    /// The farthest that he can go from the middle of an order pad, straight along a side, and
    /// still be on it.
    /// </summary>
    private const float OrderPadHalfSide = OrderPad.TriggerSide / 2;

    // Until he is at full speed.
    private const int RunUpFrames = 30;
    /// <summary>
    /// For tests that pass time with Wait. At 60 frames a second it is 48 frames, longer than the
    /// run-up above.
    /// </summary>
    private const float SecondsToFullSpeed = 0.8f;

    private static bool IsMounted(TestGame game) => game.King.Owner.FindInTree(Horse.Body) is not null;

    /// <summary>
    /// Counts any looping source that is playing, wherever it is in the scene, so a false result
    /// means that no loop is heard at all.
    /// </summary>
    private static bool HearsFootsteps() => Scene.FindAll<AudioSource>().Exists(source => source is { Loops: true, IsPlaying: true });

    [Theory]
    [InlineData(20)]
    [InlineData(300)]
    public void A_drag_of_any_length_brings_him_to_full_speed_and_letting_go_stops_him_dead(float pixels)
    {
        using var game = TestGame.InCamp();
        var body = game.King.NPCController.GetRigidbody();
        var press = new Vector2(540, 500);

        game.Host.Hold(press);
        // One number fills both x and y, so the drag is diagonal and the heading expected below is
        // 45 degrees. Its length must not matter: 20 pixels and 300 both give a speed of 9.
        game.Host.Hold(press + new Vector2(pixels));
        game.Wait(SecondsToFullSpeed);
        Assert.Equal(0, Vector3.Distance(Turn.Direction(45) * 9, body.Velocity), 0.15f);
        Assert.Equal(game.King.Position, CameraController.Instance!.Position);
        Assert.True(HearsFootsteps());

        game.LetGo();
        // Read right after letting go, before time passes, so that even a short slide would show
        // in the exact comparison.
        var place = body.Position;
        game.Wait(1);
        Assert.Equal(place, body.Position);
        Assert.False(HearsFootsteps());
    }

    // From a drag of a tenth of a second to one of a fifth, at a smooth frame rate, a fast one and a slow one, where the drag
    // ends a frame later.
    [Theory]
    [InlineData(1f / 60, 0.05f)]
    [InlineData(1f / 144, 0.08f)]
    [InlineData(1f / 60, 0.2f)]
    [InlineData(0.04f, 0.1f)]
    public void A_brief_drag_moves_him_a_step_that_stays_within_a_pad(float frameSeconds, float heldSeconds)
    {
        using var game = TestGame.InCamp();
        game.Host.FrameSeconds = frameSeconds;
        var start = game.King.Position;
        var press = new Vector2(540, 500);

        game.Host.Hold(press);
        game.Host.Hold(press + new Vector2(60, 0));
        // The half second after letting go lets any movement that outlasts the drag count towards
        // the distance.
        game.Wait(heldSeconds).LetGo().Wait(0.5f);

        // The lower bound shows that even the shortest drag moves him; 0.05 seconds at full speed
        // would be 0.45.
        Assert.InRange(game.King.Position.FlatDistance(start), 0.3f, OrderPadHalfSide);
    }

    [Fact]
    public void A_drag_that_began_while_he_was_held_steers_from_where_it_began()
    {
        using var game = TestGame.InCamp();
        var body = game.King.NPCController.GetRigidbody();
        // The two places are far apart so that a wrong starting point shows. The last touch is at
        // (400, 900): from press that is straight right, but from earlier it would be (-140, 400),
        // mostly up.
        var (earlier, press) = (new Vector2(540, 500), new Vector2(300, 900));
        game.Host.Hold(earlier);
        game.Host.Hold(earlier + new Vector2(0, 100));
        game.LetGo();

        game.King.SetControl(false);
        // The touch begins while he has no control, and control comes back before it moves.
        game.Host.Hold(press);
        game.King.SetControl(true);
        game.Host.Hold(press + new Vector2(100, 0));
        game.Wait(SecondsToFullSpeed);

        Assert.Equal(0, Vector3.Distance(Vector3.UnitX * 9, body.Velocity), 0.15f);
        game.LetGo();
    }

    [Fact]
    public void Scenery_never_hides_him_on_foot_or_mounted_and_in_a_battle_he_is_drawn_above_everything_instead()
    {
        foreach (var template in KingTemplates.All)
        {
            // The search takes in inactive parts too, so gear that is switched on later is already
            // checked here.
            var parts = template.templates.Single()().GetAllInTree<MeshView>().ToList();
            Assert.All(parts, part => Assert.Equal(KingTemplates.BehindCover, part.SeenThroughCover));
            Assert.Contains(parts, part => !part.Owner.IsActiveSelf); // gear that he has yet to put on
        }

        var mounted = KingTemplates.All.Single(template => template.id == TemplateIds.KingMounted).templates.Single()();
        Assert.Contains(mounted.FindInTree(Horse.Body)!.GetAllInTree<MeshView>(), part => part.SeenThroughCover is not null);

        // The block ends the camp game before the battle game below is begun.
        using (var camp = TestGame.InCamp())
        {
            InventoryController.Instance.AddStacks(Items.Wood, 40);
            camp.Wait(0.2f);
            // Wood on his back is added during play and is not in the templates, so it needs a
            // check of its own. Inactive parts are left out, since they show nothing.
            var carried = camp.King.Owner.FindInTree(Rig.Back)!.GetAllInTree<MeshView>().Where(part => part.Owner.IsActive).ToList();
            Assert.NotEmpty(carried);
            Assert.All(carried, part => Assert.Equal(KingTemplates.BehindCover, part.SeenThroughCover));
        }

        using var game = new TestGame();
        game.StartInBattle(0).Wait(0.5f);
        Assert.All(
            game.King.Owner.GetAllInTree<MeshView>(),
            part => Assert.Equal((8, null), (part.Nearer, part.SeenThroughCover)));
    }

    [Fact]
    public void He_goes_round_a_tree_met_head_on_without_slowing_and_still_fells_it()
    {
        using var game = TestGame.InCamp();
        var spot = new Vector3(0, 0, -3);
        var tree = HarvestTemplates.Node(Resource.Pine).At(spot).Spawn().Require<HarvestableController>();
        // He starts 4 units west of the tree and just 0.1 off its centre line, so he meets it
        // nearly head on.
        game.Wait(0.1f).PlaceKing(spot + new Vector3(-4, 0, 0.1f));

        List<Vector3> places = [];
        for (var frame = 0; frame < RunUpFrames + 50; frame++)
            places.Add(game.Steer(Vector3.UnitX).King.Position);

        var strides = places.Zip(places.Skip(1), Vector3.Distance).ToList();
        // A full stride is 9 / 60 = 0.15. Once the run-up is over he may lose at most a fifth of
        // it, down to 0.12, in any single frame while he rounds the trunk.
        Assert.All(strides[RunUpFrames..], stride => Assert.InRange(stride, 0.8f * 9 / 60, 0.151f));
        Assert.True(game.King.Position.X > spot.X + 3, $"He got no farther than {game.King.Position}.");
        // Put back beside the tree with no steering, he must still fell it from where he stands.
        game.LetGo().PlaceKing(spot + new Vector3(0, 0, 2)).Until(() => !tree.CanHarvest(), "the tree to fall");
    }

    // Straight down past it; and led along its front into a corner, where at levels 3 and 4 the rim of the healed land runs by
    // and holds him, and then up and away from it, as a thumb does.
    [Theory]
    [InlineData(5, -2, 7, null, 180)]
    [InlineData(5, 0, 7, null, 180)]
    [InlineData(5, 1.5f, 7, null, 180)]
    [InlineData(5, 3, 7, null, 180)]
    [InlineData(3, -7, -3, 90f, 0)]
    [InlineData(4, -7, -3, 90f, -45)]
    public void Led_past_the_war_tent_he_slips_round_it(int level, float east, float north, float? ledTowards, float thenTowards)
    {
        using var game = TestGame.AtLevel(level);
        var tent = CampPlan.CampaignGate.Position;
        game.PlaceKing(tent + new Vector3(east, 0, north)).Settle();

        // With no ledTowards the loop ends before its first step. Otherwise he is pressed that way
        // for 90 frames before he turns.
        for (var frame = 0; ledTowards is not null && frame < 90; frame++)
            game.Steer(Turn.Direction(ledTowards.Value));
        for (var frame = 0; frame < 150; frame++)
            game.Steer(Turn.Direction(thenTowards));

        // How far he lies beyond the tent's centre in the direction steered. Led straight down
        // from 7 to the north he starts at -7, and he must end beyond the footprint's Y.
        var past = Vector3.Dot(game.King.Position - tent, Turn.Direction(thenTowards));
        Assert.True(past > CampPlan.CampaignGate.Footprint.Y, $"He stuck at {game.King.Position}.");
    }

    // Every building of the first hour, with the scenery round it. He is led along each side but the front, where its pad
    // lies, pressing on it a little as a thumb does; and down past either end, with half of him or all of him over it.
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.04f)]
    public void Led_along_a_building_or_down_past_its_end_he_never_sticks(float frameSeconds)
    {
        const int firstHour = 10;
        using var game = TestGame.AtLevel(firstHour);
        game.Host.FrameSeconds = frameSeconds;

        // He clears the woods and the foes as he goes; it is what stands for good that must let him by.
        EnemyCircleSpawner.Instance!.Destroy();
        foreach (var owner in Scene.FindAll<HarvestableController>().Select(node => node.Owner)
                     .Concat(Scene.FindAll<EnemyGroupController>().Select(group => group.Owner)))
            owner.Destroy();

        List<string> stuck = [];
        foreach (var site in CampPlan.Sites.Where(site => site.Level <= firstHour))
        {
            // A building is found by its site's id, used as a name in the scene; First throws if
            // no root holds it.
            var building = Scene.Roots.Select(root => root.FindInTree(site.Id)).First(found => found is not null)!;
            // FarthestReach measures from the building's position to its outermost solid edge and
            // takes the larger side, so a box 4 wide with its centre at 1 gives 3. Triggers are
            // left out, and a building with no solid collider makes Aggregate throw. His radius is
            // added to give the line on which his centre runs when he touches the wall.
            var reach = FarthestReach(building) + new Vector2(KingTemplates.Radius);
            // The walks are relative to the site. With x = 3.5 and z = 2, the first starts at
            // (-5.5, 0, 3), steers east with 0.3 towards the wall and is past at x above 4. In the
            // last walks x already holds his radius: taking one radius off puts his centre over
            // the building's edge, so half of him overlaps it, and taking off two puts all of him
            // over it. Those must slip round the end, since they steer straight down.
            var (x, z) = (reach.X, reach.Y);
            (string Way, Vector3 From, Vector3 Steer, Func<Vector3, bool> IsPast)[] walks =
            [
                ("east along its back", new(-x - 2, 0, z + 1), new(1, 0, -0.3f), at => at.X > x + 0.5f),
                ("west along its back", new(x + 2, 0, z + 1), new(-1, 0, -0.3f), at => at.X < -x - 0.5f),
                ("down its west side", new(-x - 1, 0, z + 2), new(0.3f, 0, -1), at => at.Z < -z - 0.5f),
                ("up its west side", new(-x - 1, 0, -z - 2), new(0.3f, 0, 1), at => at.Z > z + 0.5f),
                ("down its east side", new(x + 1, 0, z + 2), new(-0.3f, 0, -1), at => at.Z < -z - 0.5f),
                ("up its east side", new(x + 1, 0, -z - 2), new(-0.3f, 0, 1), at => at.Z > z + 0.5f),
                .. from over in new[] { ("half", KingTemplates.Radius), ("all", 2 * KingTemplates.Radius) }
                    from side in new[] { ("west", -1), ("east", 1) }
                    select ($"down past its {side.Item1} end with {over.Item1} of him over it",
                        new Vector3(side.Item2 * (x - over.Item2), 0, z + 2), -Vector3.UnitZ, Below(-z + 1)),
            ];
            foreach (var (way, from, steer, isPast) in walks)
            {
                // Letting go first ends the steering of the walk before, so that it does not carry
                // over into this one.
                game.LetGo().PlaceKing(site.Position + from).Settle();
                // Time is counted in game seconds, so both frame rates get the same 4 seconds:
                // about 240 frames at 1 / 60 and 100 at 0.04.
                for (var seconds = 0f; seconds < 4 && !isPast(game.King.Position - site.Position); seconds += frameSeconds)
                    game.Steer(steer);
                // Noted and not asserted at once, so that a failure lists every walk that stuck,
                // with where he stopped.
                if (!isPast(game.King.Position - site.Position))
                    stuck.Add($"{site.Id}, {way}, at {game.King.Position - site.Position}");
            }
        }

        Assert.True(stuck.Count == 0, string.Join("; ", stuck));

        static Func<Vector3, bool> Below(float z) => at => at.Z < z;
    }

    // Half of what its colliders span along x and along z.
    private static Vector2 FarthestReach(SceneObject building) => building.GetAllInTree<Collider>()
        .Where(collider => collider is { IsRunning: true, IsTrigger: false })
        .Select(collider => Vector2.Abs((collider.Owner.Position + collider.Centre - building.Position).XZ()) + collider switch
        {
            BoxCollider box => box.Size.XZ() / 2,
            CapsuleCollider capsule => new Vector2(capsule.Radius),
            _ => Vector2.Zero,
        })
        .Aggregate(Vector2.Max);

    [Fact]
    public void He_slides_along_the_rim_of_the_healed_land_without_crossing_it()
    {
        using var game = TestGame.InCamp();
        // Close to the rim on its east side, so that steering east presses him against it.
        game.PlaceKing(new(20, 0, -3));

        for (var frame = 0; frame < 90; frame++)
        {
            game.Steer(Vector3.UnitX);
            Assert.True(CircleLandController.Instance!.IsInsideHealed(game.King.Position, 0.01f));
        }

        // From z = -3 he must have slid at least half a unit along the rim, without going past z =
        // 0.
        Assert.InRange(game.King.Position.Z, -2.5f, 0);
    }

    [Fact]
    public void A_fallen_king_is_replaced_at_the_spawn_point_and_walks_again()
    {
        using var game = TestGame.InCamp();
        var spawned = new List<PlayerController>();
        // Listens after the camp has started, so that his first appearance is not counted and the
        // list holds replacements alone.
        PlayerSpawnerController.Instance!.onPlayerSpawn.Listen(spawned.Add);
        var fallen = game.PlaceKing(new(10, 0, -1)).King;

        fallen.Slay();
        game.Wait(3);
        // Three seconds after the fall the old king is still the one in play; the new one comes
        // during Settle.
        Assert.Same(fallen, game.King);
        game.Settle();

        Assert.Equal([game.King], spawned);
        Assert.Equal(CampPlan.KingSpawn, game.King.Position);
        // Walking shows that the new king answers to steering and was not merely put in place.
        game.WalkTo(new Vector3(0, 0, -6));
    }

    [Fact]
    public void The_horse_is_ridden_only_once_the_land_has_reached_it_and_then_for_good()
    {
        using var game = TestGame.AtLevel(CampPlan.Mount.Level - 1);
        // Lets him reach the horse on land that is not yet healed, so that it is not the rim that
        // keeps him from mounting.
        game.King.IgnoreCircleBoundaries = true;
        // Walks onto the horse's place and off again, so that his next visit is a fresh arrival.
        game.WalkTo(CampPlan.Mount.Position).WalkTo(CampPlan.Mount.Position + new Vector3(-5, 0, 0));
        Assert.False(IsMounted(game));

        CircleLandController.Instance!.IncreaseRadius(6, animate: false);
        game.UntilReading(() => CameraController.Instance!.Position == CampPlan.Mount.Position, "the tour to the horse").Settle();
        // The restart comes between the healing and the ride, so the horse must still be on offer
        // in a newly started game.
        game.Restart().Settle().WalkTo(CampPlan.Mount.Position);
        Assert.True(IsMounted(game));
        Assert.Null(Scene.Find<PlayeForceMountTrigger>());

        // A second restart, with no walk to the horse, shows that the mount itself was saved.
        game.Restart();
        Assert.True(IsMounted(game));
        Assert.Null(Scene.Find<PlayeForceMountTrigger>());

        // Mounting again puts the new rider where the old one stood, facing the same way.
        var (place, facing) = (game.PlaceKing(CampPlan.KingSpawn + new Vector3(3, 0, 2)).King.Position, game.King.Owner.Rotation);
        var rider = PlayerSpawnerController.Instance!.ForceSetMountInLevel();
        Assert.Equal((place, facing), (rider.Position, rider.Rotation));
        // The rider returned must be the one that the game now treats as king, not a second one
        // beside him.
        Assert.Same(rider, game.King.Owner);
    }

    [Fact]
    public void He_comes_back_through_the_gate_that_he_left_by_and_only_once()
    {
        using var game = TestGame.AtLevel(CampPlan.DungeonGate.Level);

        // The flags are static and so outlive the reload. Each is set alone and must be used up by
        // one reload, or it would compete with the next.
        SceneCacheController.SpawnPlayerAtSagaMapBuilding = true;
        Assert.Equal(CampPlan.CampaignGate.SpawnPivot, PlaceAfterReload());
        SceneCacheController.SpawnPlayerAtDungeonBuilding = true;
        Assert.Equal(CampPlan.DungeonGate.SpawnPivot, PlaceAfterReload());
        SceneCacheController.SpawnPlayerAtPortalBuilding = true;
        Assert.Equal(CampPlan.PortalGate.SpawnPivot, PlaceAfterReload());
        // No flag is set before this reload, so he is back at the usual spawn point; a flag left
        // over from above would put him at a gate.
        Assert.Equal(CampPlan.KingSpawn, PlaceAfterReload());

        Vector3 PlaceAfterReload()
        {
            Scene.Load(Scene.Name);
            return game.Wait(0.1f).King.Position;
        }
    }
}
