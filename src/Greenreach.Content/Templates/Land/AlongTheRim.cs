namespace Greenreach.Content.Templates.Land;

/// <summary>
/// Spreads its object's particles along a ring that is scaled to a diameter, as densely and as far from the rim
/// whatever its size. Local ones are pushed outwards as it grows.
/// </summary>
public sealed class AlongTheRim : Component
{
    /// <summary>Particles a second for each unit of the rim's length.</summary>
    public required float Density { get; init; }

    /// <summary>The band that they are born in, in units outwards from the rim.</summary>
    public required Interval Beyond { get; init; }

    private ParticleEmitter Particles => field ??= Require<ParticleEmitter>();

    protected override void OnCreated() => Particles.Shape = EmitterShape.Circle;

    protected override void OnLateFrame()
    {
        var diameter = Math.Max(Owner.World.Scale.X, 1);
        var outer = diameter / 2 + Beyond.Max;
        Particles.Radius = outer / diameter;
        Particles.Thickness = (Beyond.Max - Beyond.Min) / outer;
        Particles.Rate = Density * MathF.Tau * outer;
    }
}
