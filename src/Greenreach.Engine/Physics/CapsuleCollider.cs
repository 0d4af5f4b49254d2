namespace Greenreach.Engine.Physics;

/// <summary>An upright capsule. It stands on its object unless it is given another <see cref="Collider.Centre"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    public CapsuleCollider(float radius, float height)
    {
        Radius = radius;
        Height = height;
        Centre = new Vector3(0, Math.Max(height / 2, radius), 0);
    }

    public float Radius { get; set => Reshape(ref field, value); }

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); }

    private protected override Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Hull.Round(centre, Radius * Math.Max(scale.X, scale.Z), Height * scale.Y);
}
