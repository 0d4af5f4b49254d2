using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.World.Walls;

/// <summary>A piece of wall in an arena, which the horde wears down by pressing against it.</summary>
public sealed class WallController : Component
{
    private const float SecondsBetweenHits = 1;
    private const float SinkDepth = 15;
    private const float SinkSeconds = 0.5f;
    private const float FlashStrength = 0.5f;

    private float TimeDamage;

    /// <summary>The hits that it survives.</summary>
    public required int HP { get; set; }

    private Collider Collider => field ??= Require<Collider>();

    private bool CanDamage =>
        HP >= 0 && TimeDamage > SecondsBetweenHits && !CameraHighlightController.HoldsStill && !SceneCacheController.IsAnyPanelOpen;

    protected override void OnLateFrame()
    {
        // Out of sight it stops nobody, so that the horde does not pile up where the king cannot see it.
        if (HP >= 0)
            Collider.Enabled = Utils.IsVisible(Position);
        TimeDamage += Clock.Delta;
    }

    protected override void OnCollisionStay(Contact contact)
    {
        if (!CanDamage || contact.Other.Owner.Get<NPCEnemyRoguelikeController>() is not { } enemy)
            return;

        // An elite leaves it at its last hit, for a lesser foe to finish.
        TimeDamage = 0;
        HP = enemy.IsElite ? 0 : HP - 1;
        if (HP < 0)
            Break();
        else if (Utils.IsVisible(Position))
            Owner.GetOrAdd<ToonMaterialFlasher>().Flash(FlashStrength);
    }

    private void Break()
    {
        Collider.Enabled = false;
        Owner.MoveTo(Position - Vector3.UnitY * SinkDepth, SinkSeconds).OnComplete(Owner.Destroy);
        VFXConfig.Instance.Spawn(GameConfig.Instance.BuildingSmokeVFX, Position);
    }
}
