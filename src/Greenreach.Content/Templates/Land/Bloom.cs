using Greenreach.Game.Camp.Land;

namespace Greenreach.Content.Templates.Land;

/// <summary>Plays its object's particles for as long as the healed land is growing.</summary>
public sealed class Bloom : Component
{
    private ParticleEmitter Particles => field ??= Require<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (CircleLandController.Instance is { } land && land.GetDiameter() < land.Diameter)
            Particles.Play();
        else
            Particles.Stop();
    }
}
