namespace Greenreach.Content.Templates.Weapons;

/// <summary>Stops particles once their object no longer follows anything.</summary>
public sealed class OnlyWhileCarried : Component
{
    public required ParticleEmitter Particles { get; init; }

    protected override void OnFrame()
    {
        if (!Get<AnchorObject>().Exists())
            Particles.Stop();
    }
}
