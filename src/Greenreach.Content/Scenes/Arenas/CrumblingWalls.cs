using Greenreach.Content.Models;
using Greenreach.Content.Models.Buildings;
using Greenreach.Game.World.Walls;

namespace Greenreach.Content.Scenes.Arenas;

/// <summary>Short stretches of old wall that shelter the king until the horde has worn them down.</summary>
public static class CrumblingWalls
{
    private const int Count = 5;

    /// <summary>Between the inner and the outer landmarks of every battlefield.</summary>
    private const float RingRadius = 28.5f;

    private static readonly Template Masonry = Look.Of(Material.Actor, () => Ruins.Wall(seed: 2, 2, 3, 3, 2).Scaled(1.25f));

    public static SceneObject Ring() => new SceneObject("crumbling walls").With(
        Enumerable.Range(0, Count).Select(i => Piece(bearing: 360f * (i + 0.25f) / Count)));

    private static SceneObject Piece(float bearing) => new SceneObject("crumbling wall") { Layer = Layers.Scenery }
        .At(Turn.Direction(bearing) * RingRadius)
        .Turned(yaw: bearing)
        .With(Masonry(), new BoxCollider(6, 3, 1), new WallController { HP = 3 });
}
