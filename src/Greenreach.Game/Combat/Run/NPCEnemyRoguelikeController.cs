using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Game.Combat.Run;

/// <summary>An enemy in a battle. It hunts the king from the moment it comes, and is used again after it falls.</summary>
public sealed class NPCEnemyRoguelikeController : NPCEnemyController
{
    private const float CatchUpStep = 5;

    /// <summary>It cannot be left behind, and outlasts a clearing of the field.</summary>
    public bool IsElite { get; init; }

    /// <summary>The template that it was made from, and so the pool that it returns to.</summary>
    public string PrefabId { get; set; } = "";

    /// <summary>Ends it once it has been left behind for long enough.</summary>
    public AutoDestroy? AutoDestroy { get; private set; }

    public SetDropShadow dropShadow => field ??= Owner.GetOrAdd<SetDropShadow>();

    public float Radius => (NPCController.GetCollider() as CapsuleCollider)?.Radius ?? 1;

    /// <summary>The last step of the way from which the next would be out of view, or the end if none of it is in view.</summary>
    public static Vector3 FindFirstVisiblePoint(Vector3 start, Vector3 end)
    {
        var steps = (int)MathF.Ceiling(Vector3.Distance(start, end) / CatchUpStep);
        if (steps == 0)
            return start;

        var ahead = (end - start).Normalised() * CatchUpStep;
        Vector3 After(int step) => Vector3.Lerp(start, end, (float)step / steps);
        for (var step = 0; step <= steps; step++)
        {
            if (Utils.IsVisible(After(step) + ahead))
                return After(Math.Max(step - 1, 0));
        }

        return end;
    }

    public override void ForceInit()
    {
        if (!init)
            AutoDestroy = Get<AutoDestroy>();
        base.ForceInit();
    }

    protected override void OnDisabled() => ContextUIAttacher?.DeattachContextUI();

    // Missions count only the enemies of the camp.
    protected override void OnDeath(HPController npc, bool fromDestroy) { }

    protected override void OnBeingHit(HPController controller, int Damage, SceneObject? source)
    {
        if (!controller.IsDead())
            ContextUIAttacher?.AttachContextUI();
    }

    protected override bool StopMovement() =>
        base.StopMovement() || SceneCacheController.IsAnyPanelOpen || PlayerController.Instance?.HPController.IsDead() != false;

    protected override void UpdateAttackState()
    {
        if (AttackingHPController is not { } king)
            return;
        if (IsElite)
            UpdateOffScreenPosition(king.Position);
        CloseInAndStrike(king);
    }

    private void UpdateOffScreenPosition(Vector3 king)
    {
        // Setting even the same position would undo the body's progress between two physics steps.
        if (FindFirstVisiblePoint(Position, king) is var point && point != Position)
            Position = point;
    }
}
