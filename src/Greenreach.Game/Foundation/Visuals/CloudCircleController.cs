namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Keeps its object's particles over the land that is not healed yet.</summary>
public sealed class CloudCircleController : Component
{
    /// <summary>Particles a second while nothing is healed.</summary>
    public required int BaseParticleCount { get; init; }

    /// <summary>The clear gap between the healed land and the cloud, as a share of the greatest radius.</summary>
    public float RadiusOffsetPerc { get; init; } = 0.2f;

    private ParticleEmitter ParticleSystem => field ??= Require<ParticleEmitter>();

    /// <summary>Takes the diameters of the greatest and of the present healed land.</summary>
    public void SetCircleSize(float maxCircle, float minCircle)
    {
        var blighted = 1 - minCircle / maxCircle;
        ParticleSystem.Shape = EmitterShape.Circle;
        ParticleSystem.Radius = maxCircle / 2;
        ParticleSystem.Thickness = blighted - RadiusOffsetPerc;
        ParticleSystem.Rate = blighted * BaseParticleCount;
        ParticleSystem.Play();
    }
}
