/*
 * Counts down a wait in OnFrame and, once it is over, searches for enemy colliders around the
 * king. When any are found, Strike hits the living ones, starts the next wait and, after a real
 * hit, shows the swing and sends the troop. The three base stats are set from outside and
 * multiplied afresh at each use by boosters and, where there is one, by the battle's own
 * multipliers.
 */
using System.Globalization;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Troops;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Camp.King;

/// <summary>The king strikes every foe within reach, unasked, as often as his stats allow.</summary>
public sealed class PlayerMeleeAttackController : Component
{
    private const float EffectHeight = 2;

    private readonly List<Collider> inReach = [];
    private RoguelikeCombatController? battle;
    private float currentAttackTime;

    public int MeleeAttackDamage { get; set; }

    public float MeleeAttackRadius { get; set; }

    public float MeleeAttackDelay { get; set; }

    /// <summary>One unit in radius, as it is scaled to his reach.</summary>
    public string AttackVFX { get; init; } = "";

    public string AttackSFX { get; init; } = "";

    public string HarvestAnimationTrigger { get; init; } = "Attack";

    /// <summary>Its height sets that of the effect.</summary>
    public SceneObject? Pivot { get; init; }

    private HPController HPController => field ??= Require<HPController>();

    private float Reach => MeleeAttackRadius * GetAttackRadiusMult();

    public float GetAttackRadiusMult() => DoubledBy(BoosterType.PlayerDoubleAttackRange) * (battle?.AoEMult ?? 1);

    public float GetDamageMult() => DoubledBy(BoosterType.PlayerDoubleDamage) * (battle?.BasicAttackDamageMult ?? 1);

    /// <summary>
    /// Both speed factors divide, so a larger CooldownMult shortens the wait. With a booster factor
    /// of 2 and a CooldownMult of 4, the result is 1 / 2 / 4 = 0.125 of the base delay.
    /// </summary>
    public float GetAttackDelayMult() => 1 / DoubledBy(BoosterType.PlayerDoubleAttackSpeed) / (battle?.CooldownMult ?? 1);

    protected override void OnFirstRun() => battle = RoguelikeCombatController.Instance;

    protected override void OnFrame()
    {
        if (HPController.IsDead() || SceneCacheController.IsAnyPanelOpen)
            return;

        // The frame that uses up the wait does not strike; the search begins in the next one.
        // While nobody is in reach no new wait is set, so the search runs in every frame and the
        // first foe to come near is struck at once.
        if (currentAttackTime > 0)
            currentAttackTime -= Clock.Delta;
        else if (Overlap.Sphere(Position, Reach, GameConfig.Instance.EnemyLayer, inReach) > 0)
            Strike();
    }

    private static float DoubledBy(BoosterType booster) => GameBoostersController.Factor(booster, 2);

    private void Strike()
    {
        // The cast drops the fraction: 5 damage at a multiplier of 1.5 gives 7.5 and strikes for
        // 7.
        var damage = (int)(MeleeAttackDamage * GetDamageMult());
        var figure = damage.ToString(CultureInfo.InvariantCulture);
        var hasStruck = false;
        foreach (var collider in inReach)
        {
            if (collider.Get<HPController>() is not { } target || target.IsDead())
                continue;

            Utils.DisplayFloatingText(figure, target.Position, "floating_text_small", firstSiblings: true);
            target.Hit(damage, Owner);
            hasStruck = true;
        }

        // The wait starts even if no collider belonged to a living target, while the swing and the
        // troop's attack need a real hit.
        currentAttackTime = MeleeAttackDelay * GetAttackDelayMult();
        if (!hasStruck)
            return;

        if (Utils.IsVisible(Position))
            ShowSwing();
        Get<PlayerTroopFollowController>()?.AggroTroopToTarget(force: true);
    }

    private void ShowSwing()
    {
        if (AttackVFX != "")
            VFXConfig.Instance.SpawnAround(AttackVFX, Owner, (Pivot ?? Owner).Position.Y + EffectHeight, Reach);
        AudioController.Instance.Play2DAudioClip(AttackSFX, rangePitch: true);
        Get<NPCController>()?.Animator?.SetTrigger(HarvestAnimationTrigger);
    }
}
