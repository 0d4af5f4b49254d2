using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Projectiles;

namespace Greenreach.Game.World.Enemies;

/// <summary>A foe that takes up a place at a distance, and fires its shooters one after another.</summary>
public sealed class EnemyNPCProjectileController : NPCEnemyController
{
    private const float ProbeLength = 3;

    private bool reachedAttackPlacement;
    private bool chooseAttackPlacement;
    private bool projectileShooterActive;
    private Vector3 attackPlacementPos;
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

    // The probe is only a line, and passes through gaps in which a broad body would stick for good without a shot fired.
    protected override void OnCollisionStay(Contact contact)
    {
        base.OnCollisionStay(contact);
        reachedAttackPlacement |= chooseAttackPlacement && GameConfig.Instance.TerrainLayer.Contains(contact.Other.Owner.Layer);
    }

    protected override void UpdateAttackState()
    {
        if (CameraHighlightController.HoldsStill || projectileShooterActive)
            return;

        if (IsAttackingHPInvalid())
        {
            ForgetPlacement();
            SetState(State.Idle);
            return;
        }

        var reference = (RepositionAroundPlayer ? PlayerController.Instance?.Position : null) ?? AttackingHPController.Position;
        if (!ReachPlacement(reference))
            return;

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

    /// <summary>Walks to its firing place, and says whether it is there or has given up on it.</summary>
    private bool ReachPlacement(Vector3 reference)
    {
        if (reachedAttackPlacement)
            return true;

        if (!chooseAttackPlacement)
            attackPlacementPos = reference - (reference - Position).Flat().Normalised() * CurrentShooter.Range;
        chooseAttackPlacement = true;
        reachedAttackPlacement = IsAt(attackPlacementPos) || IsBlockedTowards(attackPlacementPos);
        if (!reachedAttackPlacement)
            WalkTowards(attackPlacementPos);
        return reachedAttackPlacement;
    }

    private bool IsBlockedTowards(Vector3 point)
    {
        var waist = Position + Vector3.UnitY;
        var ahead = (point - Position).Flat().Normalised() * ProbeLength;
        return Cast.Line(waist, waist + ahead, GameConfig.Instance.TerrainLayer) is not null;
    }

    private void ForgetPlacement() => reachedAttackPlacement = chooseAttackPlacement = false;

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
            ForgetPlacement();
    }
}
