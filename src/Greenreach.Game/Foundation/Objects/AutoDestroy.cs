namespace Greenreach.Game.Foundation.Objects;

/// <summary>
/// Ends its object after a time, then waits for its particles to die and, if asked, for it to leave the screen. It runs
/// only in a scene that has an <see cref="AutoDestroyController"/>.
/// </summary>
public sealed class AutoDestroy : Component
{
    private const float NoParticles = -1;

    private ParticleEmitter[] particleSystems = [];
    private AutoDestroyController? controller;
    private bool ignoreOffScreenDestroy;
    private float maxParticleDuration = NoParticles;
    private float particleWait;

    public bool checkForParticles { get; set; } = true;

    public bool autoStart { get; set; } = true;

    /// <summary>Switches the object off instead, ready to run again.</summary>
    public bool disableInsteadOfDestroy { get; set; }

    public bool destroyWhenOffScreen { get; set; }

    public bool startWhenVisible { get; set; }

    public bool unparentIfDisabled { get; set; } = true;

    public float destroyAfter { get; set; }

    /// <summary>A factor on the timer's speed, which every start puts back to 1.</summary>
    public float speedupAutoDestroy { get; set; } = 1;

    /// <summary>The timer is running.</summary>
    public bool execute { get; private set; }

    /// <summary>The timer has run out, and the object is about to end.</summary>
    public bool destroy { get; private set; }

    public float currentTimer { get; private set; }

    public Signal<AutoDestroy> onAutoDestroy { get; } = new();

    public static float GetParticleLifetime(ParticleEmitter particles) => particles.Duration + particles.Lifetime.Max;

    /// <summary>Starts the timer, or starts it over.</summary>
    public void ResetAutoDestroy()
    {
        Stop();
        execute = true;
        particleWait = maxParticleDuration;
        speedupAutoDestroy = 1;
    }

    public void Stop()
    {
        execute = destroy = ignoreOffScreenDestroy = false;
        currentTimer = destroyAfter;
    }

    public void SetParticleSystems(bool enable)
    {
        foreach (var particles in particleSystems)
        {
            if (enable)
                particles.OrNull()?.Play();
            else
                particles.OrNull()?.Stop();
        }
    }

    public void ForceUpdate(float deltaTime)
    {
        if (autoStart && !execute && !destroy)
            StartByItself();
        if (execute)
            CountDown(deltaTime);
        if (!destroy)
            return;

        if (particleWait > 0)
            particleWait -= deltaTime;
        else if (destroyWhenOffScreen && !ignoreOffScreenDestroy)
            ignoreOffScreenDestroy = !Utils.IsVisible(Position);
        else
            Finish();
    }

    protected override void OnCreated()
    {
        if (!checkForParticles)
            return;

        particleSystems = [.. GetAllInTree<ParticleEmitter>()];
        maxParticleDuration = particleSystems.Select(GetParticleLifetime).DefaultIfEmpty(NoParticles).Max();
    }

    protected override void OnEnabled()
    {
        controller = AutoDestroyController.Instance;
        controller?.Add(this);
    }

    protected override void OnDisabled() => controller.OrNull()?.Remove(this);

    private void StartByItself()
    {
        if (disableInsteadOfDestroy)
            SetParticleSystems(true);
        if (!startWhenVisible || Utils.IsVisible(Position))
            ResetAutoDestroy();
    }

    private void CountDown(float deltaTime)
    {
        currentTimer -= speedupAutoDestroy * deltaTime;
        if (currentTimer >= 0)
            return;

        (execute, destroy) = (false, true);
        SetParticleSystems(false);
    }

    private void Finish()
    {
        if (disableInsteadOfDestroy)
        {
            Owner.SetActive(false);
            if (unparentIfDisabled)
                Owner.SetParent(null);
            Stop();
            onAutoDestroy.Raise(this);
        }
        else
        {
            onAutoDestroy.Raise(this);
            Owner.Destroy();
        }
    }
}
