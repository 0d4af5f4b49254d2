using Greenreach.Content;
using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Models.Nature;
using static Greenreach.Playtest.Shots.Studio;

namespace Greenreach.Playtest.Shots;

/// <summary>The models from the game's angle: lined up close, in their poses, and together at the size they are played at.</summary>
public sealed class ModelsShots : IShotSet
{
    private static readonly NodeLooks[] AllNodes =
    [
        Nodes.PineTree, Nodes.RoundTree, Nodes.StoneRock, Nodes.Wheat,
        Nodes.IronOre, Nodes.CrystalCluster, Nodes.CoralReef, Nodes.AmberTree,
    ];

    public void Take(IShotCamera camera)
    {
        LineUp(camera, "king", columns: 2, cell: 4.6f, () =>
            new[] { 180, 140, 90, 0, 220, 320 }.Select(yaw => King.OnFoot().Turned(yaw: yaw)));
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
        LineUp(camera, "nodes", columns: 4, cell: 4.4f, () => AllNodes.SelectMany(node =>
            new[] { node.Ready.Shown(), node.Ready.Shown().Turned(yaw: 140), node.Growing.Shown(), node.Spent.Shown() }));
        LineUp(camera, "goods", columns: 3, cell: 2.2f, () =>
            Goods.ById.Values.Select(good => new SceneObject("good").With(good.Shown().At(0, 0.6f, 0).Turned(yaw: 25))));
        LineUp(camera, "scenery", columns: 4, cell: 4.8f, () => Scenery().Select(shape => shape.Build().Shown()));
        LineUp(camera, "keeps", columns: 2, cell: 14, () => Keep.Stages.Select(stage => stage.Shown()));
        Picture(camera, "camp-ruin", GameHalfHeight, () => Camp(stage: 0));
        Picture(camera, "camp-hall", GameHalfHeight, () => Camp(stage: 1));
        Picture(camera, "camp-palace", GameHalfHeight, () => Camp(stage: 4));
    }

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

    private static SceneObject Camp(int stage)
    {
        var chance = new Rng(3);
        Func<int, MeshBuilder>[] growth =
            [Flora.Flowers, Flora.Tuft, Flora.Tuft, Flora.Pebbles, Flora.Flowers, Flora.Tuft, Flora.Mushrooms];
        var meadow = MeshBuilder.Each(45, i =>
            growth[i % growth.Length](i).At((chance.InsideCircle() * new Vector2(13, 26)).OnGround()));
        return new SceneObject("camp").With(
            new SceneObject("land").With(new HealedLand { Radius = 19 }).At(0, 0, 2),
            meadow.Build().Shown(),
            Keep.Stages[stage].Shown().At(0, 0, 7),
            Frozen(stage < 4 ? King.OnFoot() : King.Mounted(), Cue.Run, 0.2f).Turned(yaw: 215).At(0, 0, -3),
            Grove(Nodes.PineTree.Ready, -7.5f, -5),
            Grove(Nodes.RoundTree.Ready, -9, 15),
            Grove(Nodes.StoneRock.Ready, 8, -3),
            Grove(Nodes.Wheat.Ready, 4, -11.5f),
            Grove(Nodes.PineTree.Growing, -6, -21),
            Flora.DeadTree(1).Build().Shown().At(6, 0, -22));

        SceneObject Grove(Mesh node, float x, float z) => new SceneObject("grove").At(x, 0, z).With(Enumerable.Range(0, 3)
            .Select(i => node.Shown().At(Turn.Direction(120 * i + 15) * 2.3f).Turned(yaw: chance.Range(0, 360))));
    }
}
