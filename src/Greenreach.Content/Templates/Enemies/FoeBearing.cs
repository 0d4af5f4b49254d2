/*
 * Drives a foe's pose from the state of its NPCEnemyController and never decides on an attack
 * itself. OnFrame turns the body, sets the crouch and shows the lane, while onStrike starts
 * SpringAt, which moves only the model and leaves the body where it stands.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Content.Templates.Enemies;

/// <summary>A foe at grips faces its target, crouches before each attack, and springs across the gap to land a blow.</summary>
public sealed class FoeBearing : Component
{
    private const float WindUpSeconds = 0.5f;
    private const float DegreesPerSecond = 720;
    private const float SpringSeconds = 0.4f;
    private const float ArmsLength = 2.6f;

    public required Animator Animator { get; init; }

    /// <summary>Marks the way that a straight shot is about to take. It is one unit long.</summary>
    public SceneObject? Lane { get; init; }

    private NPCEnemyController Foe => field ??= Require<NPCEnemyController>();

    protected override void OnCreated() => Foe.onStrike.Listen(this, SpringAt);

    protected override void OnFrame()
    {
        var body = Foe.NPCController.GetRigidbody();
        // Without a target there is no turning, crouch or lane, so this one test ends all three
        // when the foe leaves its attack.
        var target = body.IsKinematic && Foe.CurrentState == NPCEnemyController.State.Attack ? Foe.AttackingHPController : null;
        if (target is not null)
            body.Yaw = Turn.Towards(body.Yaw, Turn.YawOf(target.Position - Position), DegreesPerSecond * Clock.Delta);

        var shooter = (Foe as EnemyNPCProjectileController)?.CurrentShooter;
        var isWindingUp = target is not null && Foe.currentAttackDelay >= 0
            && Foe.currentAttackDelay < (shooter?.TelegraphAtMinDelay ?? WindUpSeconds);
        Animator.SetBool(Cue.WindUp, isWindingUp);
        Lane?.SetActive(isWindingUp && shooter?.Name == FoeAttacks.Aimed);
        // The lane is active only when the shooter's name matched, so shooter cannot be null here.
        // Being one unit long, the lane takes Range as its length: 9 for an arrow.
        if (Lane is { IsActiveSelf: true })
            Lane.Scaled(1, 1, shooter!.Range);
    }

    private void SpringAt(HPController target)
    {
        var way = target.Position - Position;
        // A target 4 units away leaves a gap of 1.4; within 2.6 the gap is 0 and the model stays
        // put. The sine below rises to 1 and falls back to 0, so the model ends where the foe
        // stands.
        var gap = Math.Max(way.Length() - ArmsLength, 0);
        var model = Animator.Owner;
        Tween.Value(0, 1, SpringSeconds, share => model.Position = Position + way.Normalised() * gap * MathF.Sin(share * MathF.PI))
            .Eased(Ease.OutQuad).For(model);
    }
}
