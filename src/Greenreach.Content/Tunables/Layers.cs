namespace Greenreach.Content.Tunables;

/// <summary>The physics layers, for <see cref="SceneObject.Layer"/>, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Where every object starts.</summary>
    public const int Default = 0;

    public const int King = 1;
    public const int Troop = 2;
    public const int Worker = 3;
    public const int Enemy = 4;

    /// <summary>Buildings, fences, cliffs and shores: what stops a walker and blocks a line of sight.</summary>
    public const int Scenery = 5;

    /// <summary>Trees, rocks and the like, as harvesters find them.</summary>
    public const int Node = 6;

    /// <summary>Goods thrown on the ground.</summary>
    public const int Produce = 7;

    /// <summary>Order boxes, gates, chests and other triggers that only the king sets off.</summary>
    public const int KingZone = 8;

    public const int Projectile = 9;

    /// <summary>The camp's wall. It stops the king and his foes; his people climb over it.</summary>
    public const int Wall = 10;

    /// <summary>The ways past the wall: the zone in which it is climbed, and the leaves of its gates.</summary>
    public const int Passage = 11;

    // Followers and villagers pass through the king and the woods, so that nobody is ever boxed in by a friend or a tree.
    public static void SetUpCollisions() => LayerMatrix.Current
        .Limit(KingZone, LayerMask.Of(King))
        .Limit(Node, LayerMask.Of(King))
        .Limit(Produce, LayerMask.Of(Scenery))
        .Limit(Worker, LayerMask.Of(Passage))
        .Limit(Projectile, LayerMask.Of(King, Troop, Enemy))
        .Limit(Wall, LayerMask.Of(King, Enemy))
        .Limit(Passage, LayerMask.Of(King, Troop, Worker, Enemy))
        .HushWithin(Enemy)
        .Ignore(King, Troop);
}
