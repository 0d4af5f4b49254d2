using Greenreach.Game.World.Enemies;

namespace Greenreach.Game.World.Circles;

/// <summary>A foe of the witch's circle: it roams all of it, and follows nobody out of it.</summary>
public sealed class NPCCircleEnemyController : NPCEnemyController
{
    public override bool IsAttackingHPInvalid() =>
        base.IsAttackingHPInvalid()
        || EnemyCircleSpawner.Instance?.IsInside(AttackingHPController.Position, ignoreActive: false) != true;

    protected override void SelectIdlePos() => idlePos = EnemyCircleSpawner.Instance?.GetRandomPosInside() ?? Position;

    protected override bool StopMovement() => false;
}
