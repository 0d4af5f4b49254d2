using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Projectiles;

namespace Greenreach.Game.World.Enemies;

/// <summary>A foe that takes up a place at a distance, and fires its shooters one after another.</summary>
public sealed class EnemyNPCProjectileController : NPCEnemyController
{
    private readonly FiringSpot firingSpot = new();
    private bool projectileShooterActive;
    private int projectileShooterIndex;

    /// <summary>Picks its shooters by chance, though never the same one twice if it has another.</summary>
    public bool RandomizePattern { get; init; }

    public bool RepositionAfterAttack { get; init; }

    /// <summary>Keeps its distance from the king, whomever it shoots at.</summary>
    public bool RepositionAroundPlayer { get; init; }

    public required IReadOnlyList<ProjectileShooter> ProjectileShooters { get; init; }

    /// <summary>The one that fires next.</summary>
    public ProjectileShooter CurrentShooter => ProjectileShooters[projectileShooterIndex];

    protected override void OnCreated()
    {
        base.OnCreated();
        if (RandomizePattern)
            projectileShooterIndex = Chance.Gameplay.Range(0, ProjectileShooters.Count);
    }

    // The way to its spot is probed with a line, which passes through gaps where a broad body would stick for good.
    protected override void OnCollisionStay(Contact contact)
    {
        if (GameConfig.Instance.TerrainLayer.Contains(contact.Other.Owner.Layer))
            firingSpot.GiveUp();
    }

    protected override void UpdateAttackState()
    {
        if (CameraHighlightController.HoldsStill || projectileShooterActive)
            return;

        if (IsAttackingHPInvalid())
        {
            firingSpot.Forget();
            SetState(State.Idle);
            return;
        }

        var reference = (RepositionAroundPlayer ? PlayerController.Instance?.Position : null) ?? AttackingHPController.Position;
        if (firingSpot.GoalFor(Position, reference, CurrentShooter.Range) is { } spot)
        {
            WalkTowards(spot);
            return;
        }

        currentAttackDelay -= Clock.Delta;
        if (Position.FlatDistance(reference) > CurrentShooter.Range)
        {
            WalkTowards(reference);
            return;
        }

        CurrentShooter.UpdateTelegraphVFX(currentAttackDelay);
        StandFirm();
        if (currentAttackDelay < 0)
            FireAt(AttackingHPController);
    }

    private void FireAt(HPController target)
    {
        projectileShooterActive = true;
        CurrentShooter.ShootProjectile(Position, target.Position, Damage, HPController.TeamTag, Owner, OnShotCompleted);
        ShowAttack();
    }

    private void OnShotCompleted()
    {
        var draw = RandomizePattern ? Chance.Gameplay.Range(0, ProjectileShooters.Count) : projectileShooterIndex;
        projectileShooterIndex = draw != projectileShooterIndex ? draw : (projectileShooterIndex + 1) % ProjectileShooters.Count;
        currentAttackDelay = CurrentShooter.AttackDelay;
        projectileShooterActive = false;
        if (RepositionAfterAttack)
            firingSpot.Forget();
    }
}
