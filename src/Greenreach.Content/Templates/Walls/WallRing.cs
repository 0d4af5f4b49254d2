/*
 * Turns the sections planned in CampPlan.Walls into buildable walls, and makes the court that goes
 * with them. What is seen (Models, from Arc and Masonry) and what blocks the way (Piece, Gateway,
 * Tower) are made apart from the same section data, so a change to one must be matched in the
 * other. Parts of a section are placed relative to its position. Piece adds a trigger on the
 * Passage layer, the layer that the renderer from Climbing is told to look for.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Screens.Walls;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Game.World.Walls;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Templates.Walls;

/// <summary>The wall round the home camp. Each section brings the gateway over the road at its start.</summary>
public static class WallRing
{
    /// <summary>The <see cref="UniqueID"/> of the first section; the others count up from it.</summary>
    public const uint FirstId = 310_001;

    /// <summary>
    /// Arc and Section both cut the section by this number, which keeps the colliders in line with
    /// the drawn pieces.
    /// </summary>
    private const int PiecesPerSection = 7;

    /// <summary>
    /// Kept in the order of CampPlan.Walls, since Section looks its pair up by index.
    /// </summary>
    private static readonly (Template Staked, Template Built)[] Models =
        [.. CampPlan.Walls.Select(section => (Look.Of(() => Arc(section, Ramparts.Stakes)), Look.Of(() => Masonry(section))))];

    /// <summary>
    /// Select also passes the index, which picks the models and the id: the first section gets
    /// 310001, the second 310002. Reordering the plan therefore moves the ids, and running through
    /// the sequence twice builds a second set with the same ones.
    /// </summary>
    public static IEnumerable<SceneObject> Sections() => CampPlan.Walls.Select(Section);

    /// <summary>The paving that the finished wall brings.</summary>
    public static SceneObject Court()
    {
        var paving = Ramparts.Paving().Hidden();
        return new SceneObject("court").With(
            paving,
            new CampWallCircleController { Diameter = CampPlan.CourtDiameter, ScaleTerrain = [paving], TerrainContainer = paving });
    }

    /// <summary>For a troop or a villager, who climb over the wall.</summary>
    public static WallOffsetNPCRenderer Climbing(SceneObject model) =>
        new() { Renderer = model, VerticalOffset = Ramparts.WalkHeight, WallLayer = LayerMask.Of(Layers.Passage) };

    private static SceneObject Section(WallSection section, int index)
    {
        SceneObject[] models = [Models[index].Staked(), Models[index].Built()];
        // The array is needed: the pieces go to the controller twice and into the scene once, and
        // a lazy sequence would build new objects each time, so the controller would hold pieces
        // that are not in the scene.
        var pieces = section.Pieces(PiecesPerSection)
            .Select(piece => Piece(piece.Length).At(piece.Position - section.Position).Turned(yaw: piece.Yaw)).ToArray();
        var gateway = Gateway(section.Opening.Span).At(section.Opening.Position - section.Position).Turned(yaw: section.Opening.Yaw);
        // A tower is added only if every opening lies farther from this section's end than its own
        // span. With a span of 6, an opening 4 away already brings a tower there, and this stays
        // null.
        var lastTower = EndsAtTheBay(section) ? Tower().At(section.End - section.Position) : null;
        var wall = new WallBuildingController
        {
            Id = section.Id,
            Icon = Theme.Icon("building_wall"),
            LevelRenders = models,
            OrderBox = OrderPad.Build(BuildingLabels.Building).At(section.OrderBox - section.Position),
            BrokenWalls = pieces,
            FixedWalls = pieces,
            DoorRigidbodies = [.. gateway.GetAllInTree<Body>()],
            DoorsHingeJoints = [.. gateway.GetAllInTree<Hinge>()],
            BuiltObstacle = new SceneObject("built").Hidden().With([.. pieces, gateway, lastTower]),
            DialogId = DefenceStory.Walls,
            ZoomDuration = 1,
            CameraZoom = 26,
            PunchScaleOnHighlight = false,
        };
        var label = new ContextUIAttacher { ContextUIId = WallLabels.Wall, Offset = new Vector3(0, 6, 0), AutoAttach = false };
        return new SceneObject(section.Id).At(section.Position)
            .With([new UniqueID(FirstId + (uint)index), wall, label, .. models, wall.BuiltObstacle, wall.OrderBox]);
    }

    /// <summary>Its scale is how far it reaches from its middle, as the clearing of nodes expects.</summary>
    private static SceneObject Piece(float length) => new SceneObject("piece") { Layer = Layers.Wall }
        .Scaled(length / 2, Ramparts.WalkHeight, WallSection.Thickness / 2)
        .With(
            new BoxCollider(2, 1, 2),
            new SceneObject("walk") { Layer = Layers.Passage }.With(new BoxCollider(2, 1, 2) { IsTrigger = true }));

    /// <summary>
    /// A leaf reaches from its hinge along its own x. The left one covers -LeafWidth to 0, and the
    /// right one, turned by 180 degrees, covers LeafWidth to 0, so they meet in the middle.
    /// </summary>
    private static SceneObject Gateway(float span) => new SceneObject("gateway").With(
        Tower().At(-span / 2, 0, 0),
        Tower().At(span / 2, 0, 0),
        Leaf().At(-Ramparts.LeafWidth, 0, 0),
        Leaf().At(Ramparts.LeafWidth, 0, 0).Turned(yaw: 180));

    private static SceneObject Tower() =>
        new SceneObject("tower") { Layer = Layers.Wall }.With(new CapsuleCollider(Ramparts.TowerRadius, height: 6));

    /// <summary>
    /// The origin is the hinge edge, so the collider's centre is moved half a width along and 1 up
    /// to span 0 to LeafWidth and 0 to 2.
    /// </summary>
    private static SceneObject Leaf() => new SceneObject("gate leaf") { Layer = Layers.Passage }.With(
        Ramparts.GateLeaf(),
        new Body { UsesGravity = false },
        new BoxCollider(Ramparts.LeafWidth, 2, 0.3f) { Centre = new Vector3(Ramparts.LeafWidth / 2, 1, 0) },
        new Hinge());

    /// <summary>
    /// Uses the same test for the last tower as Section, so that its model and its collider come
    /// together.
    /// </summary>
    private static MeshBuilder Masonry(WallSection section) => Group(
        Arc(section, Ramparts.Wall),
        EndsAtTheBay(section) ? Ramparts.Watchtower().At(section.End - section.Position) : null,
        Ramparts.Gateway(section.Opening.Span).Turned(yaw: section.Opening.Yaw).At(section.Opening.Position - section.Position));

    // Everywhere else the next section's gateway puts a tower there.
    private static bool EndsAtTheBay(WallSection section) =>
        CampPlan.Walls.All(other => other.Opening.Position.FlatDistance(section.End) > other.Opening.Span);

    private static MeshBuilder Arc(WallSection section, Func<float, MeshBuilder> shape) => Group(
        [.. section.Pieces(PiecesPerSection)
            .Select(piece => shape(piece.Length).Turned(yaw: piece.Yaw).At(piece.Position - section.Position))]);
}
