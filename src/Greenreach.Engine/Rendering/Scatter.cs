namespace Greenreach.Engine.Rendering;

/// <summary>
/// Shows any number of meshes that never move, without an object for each. They are placed in the world, wherever its own
/// object is, and never change, so every app can show the same ones.
/// </summary>
public sealed class Scatter(IReadOnlyList<Fixture> fixtures) : Visual
{
    // As a share of the view's half height: what is smaller would be a speck, and a wide view holds thousands of them.
    private const float SmallestSeen = 0.009f;

    internal IReadOnlyList<Fixture> Fixtures => fixtures;

    internal override void Draw(WorldDrawList list)
    {
        var view = list.View;
        for (var i = 0; i < fixtures.Count; i++)
        {
            var fixture = fixtures[i];
            if (fixture.Radius < SmallestSeen * view.HalfSize.Y)
                continue;
            if (view.Sees(fixture.Centre, fixture.Radius))
                list.Add(fixture.Mesh, fixture.Material, new MeshInstance(fixture.Pose.Matrix, Tint));
            if (fixture.CastsShadow)
                list.AddShadow(fixture.Mesh, fixture.Pose, fixture.Centre, fixture.Radius);
        }
    }
}

/// <summary>One mesh of a <see cref="Scatter"/>.</summary>
public sealed record Fixture(Mesh Mesh, Material Material, Pose Pose, bool CastsShadow = false)
{
    internal Vector3 Centre { get; } = Pose.ToWorld((Mesh.Min + Mesh.Max) / 2);

    internal float Radius { get; } = ((Mesh.Max - Mesh.Min) * Pose.Scale).Length() / 2;
}
