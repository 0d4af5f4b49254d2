namespace Greenreach.Engine.Physics;

/// <summary>Which layers collide with and trigger each other; at first all do. It lasts as long as the app.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] ignored = new LayerMask[LayerMask.LayerCount];
    private LayerMask hushed;

    public static LayerMatrix Current => PhysicsWorld.Current.Layers;

    /// <summary>Lets two layers pass through each other unnoticed.</summary>
    public LayerMatrix Ignore(int layer, int other)
    {
        ignored[layer] |= LayerMask.Of(other);
        ignored[other] |= LayerMask.Of(layer);
        return this;
    }

    /// <summary>Lets a layer pass through all but the given ones.</summary>
    public LayerMatrix Limit(int layer, LayerMask meetsOnly)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
        {
            if (!meetsOnly.Contains(other))
                Ignore(layer, other);
        }

        return this;
    }

    /// <summary>Solids of the layer still push each other, but hear nothing of it, which spares a crowd most of its callbacks.</summary>
    public LayerMatrix HushWithin(int layer)
    {
        hushed |= LayerMask.Of(layer);
        return this;
    }

    public LayerMask MetBy(int layer) => ~ignored[layer];

    internal bool IsHushed(int layer, int other) => layer == other && hushed.Contains(layer);
}
