/*
 * Photographs the home island built straight from models, with no game running. Every picture goes
 * through the Picture method, which takes a campaign level and derives the healed land, the look
 * of the nodes and the stage of the keep from it. The early pictures vary the level and the view;
 * the districts are all seen at the last level.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Models.Nature;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Tunables;

namespace Greenreach.Playtest.Shots;

/// <summary>The home island with its nodes and keep as bare models: from afar, and its districts as a player sees them.</summary>
public sealed class IslandShots : IShotSet
{
    /// <summary>
    /// Half the height of the view in world units, so 44 are seen from top to bottom; larger values
    /// look from farther off.
    /// </summary>
    private const float PlayHalfHeight = 22;

    private static readonly (string Name, float X, float Z)[] Districts =
    [
        ("plaza", 0, 4), ("woods", -30, 0), ("farm", -22, 30), ("quarry", 30, 0), ("market", 34, -26), ("harbour", 12, -52),
        ("barracks", -26, -24), ("marsh", -56, -52), ("forest", -96, -12), ("mill", -52, 84), ("glade", 2, 98),
        ("ruins", 70, 78), ("moor", 100, 12), ("meadows", 80, -58), ("lighthouse", 46, -98),
    ];

    public void Take(IShotCamera camera)
    {
        Picture(camera, "start", level: 0, CampPlan.KingSpawn, PlayHalfHeight);
        Picture(camera, "level-3", level: 3, Vector3.Zero, halfHeight: 62);
        Picture(camera, "half-healed", level: 13, Vector3.Zero, halfHeight: 120);
        Picture(camera, "whole", CampPlan.LastLevel, Vector3.Zero, halfHeight: 230);
        foreach (var (name, x, z) in Districts)
            Picture(camera, name, CampPlan.LastLevel, new Vector3(x, 0, z), PlayHalfHeight);
    }

    /// <summary>
    /// The keep's stage comes from integer division, so level 0 gives the first stage and the last
    /// level the last. With 5 stages and 20 levels, level 13 would give 13 * 4 / 20 = 2. Turning
    /// node i by 67 * i degrees keeps equal models from looking like copies.
    /// </summary>
    private static void Picture(IShotCamera camera, string name, int level, Vector3 focus, float halfHeight) =>
        Studio.Landscape(camera, name, halfHeight, focus, () => new SceneObject("home").With(
            new SceneObject("healed land").With(new HealedLand { Radius = CampPlan.HealedRadius(level) }),
            HomeIsland.Terrain(),
            new SceneObject("nodes").With(CampNodes.All.Select((node, i) => Node(node, level).Turned(yaw: 67 * i))),
            Keep.Stages[level * (Keep.Stages.Count - 1) / CampPlan.LastLevel].Shown().At(CampPlan.Keep.Position),
            King.OnFoot().Turned(yaw: 160).At(CampPlan.KingSpawn)));

    private static SceneObject Node(NodeSpot node, int level)
    {
        // Any kind not named here is drawn as crystal, so a new kind needs its own line to look
        // right.
        var looks = node.Kind switch
        {
            NodeKind.Pine => Nodes.PineTree,
            NodeKind.RoundTree => Nodes.RoundTree,
            NodeKind.Stone => Nodes.StoneRock,
            NodeKind.Wheat => Nodes.Wheat,
            NodeKind.Iron => Nodes.IronOre,
            _ => Nodes.CrystalCluster,
        };
        // Healing spreads from the origin, and the edge itself does not count: with a radius of
        // 40, a node at (24, 0, 32) is exactly 40 away and still growing.
        var isHealed = node.Position.Length() < CampPlan.HealedRadius(level);
        return (isHealed ? looks.Ready : looks.Growing).Shown().At(node.Position);
    }
}
