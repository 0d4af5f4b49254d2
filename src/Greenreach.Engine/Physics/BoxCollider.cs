namespace Greenreach.Engine.Physics;

/// <summary>An upright box. It stands on its object unless it is given another <see cref="Collider.Centre"/>.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider(float width, float height, float depth)
    {
        Size = new Vector3(width, height, depth);
        Centre = new Vector3(0, height / 2, 0);
    }

    public Vector3 Size { get; set => Reshape(ref field, value); }

    private protected override Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Hull.Box(centre, Size * scale / 2, rotation);
}
