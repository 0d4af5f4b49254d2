namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Slides a mesh's texture at a speed that may change.</summary>
public sealed class TextureOffset : Component
{
    private float offsetSpeedMult = 1;

    /// <summary>Repeats a second.</summary>
    public required Vector2 OffsetSpeed { get; init; }

    public required MeshView targetRenderer { get; init; }

    public void SetSpeedMult(float offsetSpeedMult) => this.offsetSpeedMult = offsetSpeedMult;

    /// <summary>The same picture from an offset between 0 and 1, where floats stay fine however long it slides.</summary>
    internal static Vector2 Wrapped(Vector2 offset) => offset - Vector2.Round(offset, MidpointRounding.ToNegativeInfinity);

    protected override void OnFrame() =>
        targetRenderer.TextureOffset = Wrapped(targetRenderer.TextureOffset + OffsetSpeed * Clock.Delta * offsetSpeedMult);
}
