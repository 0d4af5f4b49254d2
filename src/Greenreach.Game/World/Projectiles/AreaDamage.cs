using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Projectiles;

/// <summary>Something that an actor has let loose, and that hurts the actors of other teams around it.</summary>
public abstract class AreaDamage : Component
{
    private readonly List<Collider> inReach = [];
    private HPController? sourceHealth;

    public int Damage { get; private set; }

    /// <summary>The radius within which it hurts.</summary>
    public float AoE { get; private set; }

    public string TeamTag { get; private set; } = "";

    public SceneObject? Source { get; private set; }

    protected void Arm(int damage, float radius, string teamTag, SceneObject? source)
    {
        (Damage, AoE, TeamTag, Source) = (damage, radius, teamTag, source);
        sourceHealth = source?.Get<HPController>();
    }

    /// <summary>Says whether it hit anyone. It is harmless during a tour, and once its source has died.</summary>
    protected bool ApplyDamage()
    {
        if (CameraHighlightController.HoldsStill || sourceHealth?.IsDead() == true)
            return false;

        var hasHit = false;
        Overlap.Sphere(Position, AoE, LayerMask.All, inReach);
        foreach (var collider in inReach)
        {
            if (collider.Get<HPController>() is not { } victim || victim.IsDead() || victim.TeamTag == TeamTag)
                continue;

            victim.Hit(Damage, Source);
            hasHit = true;
        }

        return hasHit;
    }

    protected void DestroyAfter(float seconds) => Owner.Add(new AutoDestroy { destroyAfter = seconds, checkForParticles = false });
}
