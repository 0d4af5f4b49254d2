/*
 * Lines up models in seven contact sheets, one for each LineUp call, which lays the models out in
 * a grid and starts a host of its own. The sheets therefore share no state and can be reordered
 * freely, but their names must differ. The models are built inside lambdas, which run only when
 * the sheet's scene is built.
 */
using Greenreach.Content;
using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Models.Nature;
using static Greenreach.Playtest.Shots.Studio;

namespace Greenreach.Playtest.Shots;

/// <summary>The models from the game's angle: lined up close and in their poses.</summary>
public sealed class ModelsShots : IShotSet
{
    /// <summary>
    /// Each node fills one row of the "nodes" sheet, in this order.
    /// </summary>
    private static readonly NodeLooks[] AllNodes =
    [
        Nodes.PineTree, Nodes.RoundTree, Nodes.StoneRock, Nodes.Wheat,
        Nodes.IronOre, Nodes.CrystalCluster, Nodes.CoralReef, Nodes.AmberTree,
    ];

    public void Take(IShotCamera camera)
    {
        LineUp(camera, "king", columns: 2, cell: 4.6f, () =>
            new[] { 180, 140, 90, 0, 220, 320 }.Select(yaw => King.OnFoot().Turned(yaw: yaw)));
        // The second from clause varies fastest, so with four columns each cue gets one row and
        // time runs along it: 7 cues by 4 moments make 28 models in 7 rows. A fifth moment would
        // need a fifth column.
        LineUp(camera, "poses", columns: 4, cell: 5, () =>
            from cue in new[] { Cue.Run, Cue.Harvest, Cue.Attack, Cue.Select, Cue.LevelUp, Cue.Scared, Cue.Death }
            from progress in new[] { 0.18f, 0.35f, 0.5f, 0.8f }
            select Frozen(cue is Cue.Attack or Cue.Scared ? Villager.Of(0, Tools.Hatchet) : King.OnFoot(), cue, progress)
                .Turned(yaw: 205));
        LineUp(camera, "horse", columns: 2, cell: 6.5f, () =>
        [
            Horse.Riderless().Turned(yaw: 130), King.Mounted().Turned(yaw: 200),
            Frozen(King.Mounted(), Cue.Run, 0.35f).Turned(yaw: 90), Frozen(King.Mounted(), Cue.Run, 0.8f).Turned(yaw: -30),
            Frozen(King.Mounted(), Cue.LevelUp, 0.4f).Turned(yaw: 120), Frozen(King.Mounted(), Cue.Death, 1).Turned(yaw: 160),
        ]);
        // Four models for each node match the four columns: ready, ready from another side,
        // growing and spent. Eight nodes give eight rows.
        LineUp(camera, "nodes", columns: 4, cell: 4.4f, () => AllNodes.SelectMany(node =>
            new[] { node.Ready.Shown(), node.Ready.Shown().Turned(yaw: 140), node.Growing.Shown(), node.Spent.Shown() }));
        // LineUp places the outer object, so the good's own lift of 0.6 and its turn sit on a
        // child, apart from the grid position.
        LineUp(camera, "goods", columns: 3, cell: 2.2f, () =>
            Goods.ById.Values.Select(good => new SceneObject("good").With(good.Shown().At(0, 0.6f, 0).Turned(yaw: 25))));
        LineUp(camera, "scenery", columns: 4, cell: 4.8f, () => Scenery().Select(shape => shape.Build().Shown()));
        LineUp(camera, "keeps", columns: 2, cell: 14, () => Keep.Stages.Select(stage => stage.Shown()));
    }

    /// <summary>
    /// These 21 builders fill five rows of four and leave the last one, log walls under a roof
    /// raised by 2.4, alone in a sixth.
    /// </summary>
    private static MeshBuilder[] Scenery() =>
    [
        Flora.Flowers(0), Flora.Flowers(1), Flora.Tuft(0), Flora.Mushrooms(0),
        Flora.Bush(0), Flora.Bush(1), Flora.Pebbles(0), Flora.DeadTree(0),
        Props.Fence(4), Props.Barrel(), Props.Crate(), Props.LampPost(), Props.Signpost(), Props.Banner(Palette.RoyalRed),
        Props.Dock(4.8f).At(0, 0, 3), Props.RowingBoat().Turned(yaw: 30),
        Ruins.Wall(0, 3, 2, 1), Ruins.Column(2.6f, 0), Ruins.Archway(0), Ruins.Rubble(0),
        MeshBuilder.Group(
            Kit.LogWalls(2.6f, 2.4f, 2.4f),
            Kit.GableRoof(2.6f, 1.3f, 2.4f, Palette.Straw, Palette.Timber).At(0, 2.4f, 0)),
    ];
}
