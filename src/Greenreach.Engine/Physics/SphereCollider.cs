/*
 * The hull stays round under uneven scale: radius 1 at scale (1, 3, 2) gives a radius of 3.
 */
namespace Greenreach.Engine.Physics;

/// <summary>A sphere around its object.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    private protected override Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Hull.Round(centre, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
