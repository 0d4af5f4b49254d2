namespace Greenreach.Engine.Physics;

/// <summary>Finds the first collider, solid or trigger, along a straight path. One that holds the start is hit at once.</summary>
public static class Cast
{
    private const float Farthest = 10_000;

    public static RayHit? Line(Vector3 from, Vector3 to, LayerMask layers) =>
        Ray(new Ray(from, (to - from).Normalised()), layers, Vector3.Distance(from, to));

    public static RayHit? Ray(Ray ray, LayerMask layers, float maxDistance = Farthest)
    {
        RayHit? nearest = null;
        maxDistance = Math.Min(maxDistance, Farthest);
        foreach (var collider in PhysicsWorld.Current.Near(Extent.Between(ray.Origin, ray.PointAt(maxDistance)), layers))
        {
            if (collider.Hull.DistanceAlong(ray, nearest?.Distance ?? maxDistance) is { } distance)
                nearest = new RayHit(collider, ray.PointAt(distance), distance);
        }

        return nearest;
    }
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
