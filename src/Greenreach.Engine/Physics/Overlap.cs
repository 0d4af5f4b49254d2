namespace Greenreach.Engine.Physics;

/// <summary>
/// Finds the colliders, triggers included, that reach into a volume, where their objects are now. Each call clears the
/// caller's list, adds every collider once, in an order that is the same in every run, and returns the count.
/// </summary>
public static class Overlap
{
    public static int Sphere(Vector3 centre, float radius, LayerMask layers, List<Collider> found) =>
        Find(Hull.Round(centre, radius), layers, found);

    /// <summary>The box stays upright: only the heading of <paramref name="rotation"/> counts.</summary>
    public static int Box(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask layers, List<Collider> found) =>
        Find(Hull.Box(centre, halfSize, rotation), layers, found);

    /// <summary>Everything within <paramref name="radius"/> of a line, which may run in any direction.</summary>
    public static int Capsule(Vector3 from, Vector3 to, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var ray = new Ray(from, (to - from).Normalised());
        var length = Vector3.Distance(from, to);
        foreach (var collider in PhysicsWorld.Current.Near(Extent.Between(from, to).Grown(radius), layers))
        {
            if (collider.Hull.DistanceAlong(ray, length, radius) is not null)
                found.Add(collider);
        }

        return found.Count;
    }

    private static int Find(in Hull hull, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in PhysicsWorld.Current.Near(hull.Extent, layers))
        {
            if (hull.Overlaps(collider.Hull))
                found.Add(collider);
        }

        return found.Count;
    }
}
