/*
 * Puts together a small island as a scene of its own: ground, scattered plants, a king to walk
 * about and a panel of widgets. Setup names the scene and passes Build, which creates the tree.
 * Build also wires up the parts that share objects: the camera goes to both the tree and the
 * Stroller, and the healed land to both the tree and the panel, whose slider resizes it.
 */
using Greenreach.Content;
using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Nature;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Playtest.Showcase;

/// <summary>A scene outside the game that shows what the engine can do: drag to walk, and open the panel for the widgets.</summary>
public static class ShowcaseScene
{
    private const float IslandRadius = 34;
    private const float Clearing = 5;

    /// <summary>
    /// The sand starts at the very radius where the grass ends and has as many sides, so the two
    /// meet without a gap.
    /// </summary>
    private static readonly Mesh Ground = Group(
        Disc(IslandRadius, Palette.Grass, sides: 48),
        Ring(IslandRadius, IslandRadius + 4, Palette.Sand, sides: 48)).Build();

    /// <summary>
    /// Built once and shared by the scattered plants, up to 260 of them, instead of one mesh for
    /// each.
    /// </summary>
    private static readonly Mesh[] Undergrowth =
        [Flora.Flowers(1).Build(), Flora.Tuft(2).Build(), Flora.Flowers(3).Build(), Flora.Bush(4).Build()];

    public static AppSetup Setup() => new([new("showcase", Build)]);

    private static SceneObject Build()
    {
        var land = new HealedLand { Radius = 14 };
        var camera = new SceneObject("camera").Add(new Camera()).Turned(pitch: 50);
        // The model is a child of the walking object, so its Animator is handed to the Stroller
        // here. The Body sits beside the Stroller, which looks for it on its own object.
        var king = King.OnFoot();
        return new SceneObject("showcase").With(
            GameAssets.Registry(),
            new AutoDestroyController(),
            new SceneObject("land").At(-3, 0, -7).With(land),
            Ground.Shown("ground", Material.Ground),
            new SceneObject("pines").With(Scatter(70).Select(Pine)),
            new SceneObject("undergrowth").With(Scatter(260).Select(spot => Chance.Cosmetic.Pick(Undergrowth).Shown().At(spot))),
            new SceneObject("king").Turned(yaw: 160).With(
                new Body(),
                new CapsuleCollider(0.9f, 3),
                new Stroller { Animator = king.Require<Animator>(), Camera = camera },
                king),
            camera,
            WidgetPanel.Build(land));
    }

    /// <summary>
    /// Spots within 5 of the centre are dropped, not drawn again, so that the king starts in the
    /// open and fewer than count may come back. The sequence is lazy: going through it a second
    /// time would draw other spots.
    /// </summary>
    private static IEnumerable<Vector3> Scatter(int count) => Enumerable.Range(0, count)
        .Select(_ => Chance.Gameplay.InsideCircle().OnGround() * (IslandRadius - 1))
        .Where(spot => spot.Length() > Clearing);

    private static SceneObject Pine(Vector3 spot) => Nodes.PineTree.Ready.Shown("pine", Material.Foliage)
        .At(spot).Turned(yaw: Chance.Cosmetic.Range(0f, 360f)).With(new CapsuleCollider(0.7f, 4));
}
