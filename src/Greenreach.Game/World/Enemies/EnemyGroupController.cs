/*
 * Prepares the members of an enemy group, spreads the alarm among them and pays out for their
 * deaths. OnCreated readies each member, hides it and listens to its health. From then on a hit by
 * the king rouses the idle members, and a death raises deathCount, drops rewards and either clears
 * the group or sets the survivors on the king. deathCount and cooldownTimer are shared with the
 * code that shows and hides the group, which restarts the count at each switch.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.World.Enemies;

/// <summary>A band of foes that guards one place, fights as one, and pays for each death and for the last.</summary>
public sealed partial class EnemyGroupController : Component
{
    private const float SecondsBetweenPickUps = 0.015f;

    private int deathCount;

    /// <summary>The king has roused a group, or killed one of it and left others.</summary>
    public static Signal<IReadOnlyList<NPCEnemyController>> onEnemyAggro => PerApp.Get<Announcements>().Aggro;

    /// <summary>A group has been hidden again.</summary>
    public static Signal<IReadOnlyList<NPCEnemyController>> onEnemyDeaggro => PerApp.Get<Announcements>().Deaggro;

    public required IReadOnlyList<NPCEnemyController> NPCEnemyControllers { get; init; }

    /// <summary>How far from the group's place its members pursue.</summary>
    public required float AggroDistance { get; init; }

    /// <summary>A member that is killed never comes back.</summary>
    public bool DestroyEnemyIfKilled { get; init; }

    /// <summary>Each pick-up of a kill is one of these, by chance.</summary>
    public IReadOnlyList<string> OnKillRewardItemId { get; init; } = [];

    public int OnKillItemCount { get; init; }

    public string OnGroupClearedItemId { get; init; } = "";

    public int OnGroupClearedItemCount { get; init; }

    public Signal onGroupCleared { get; } = new();

    /// <summary>
    /// An empty group counts as cleared, since 0 &gt;= 0.
    /// </summary>
    public bool IsCleared => deathCount >= NPCEnemyControllers.Count;

    protected override void OnCreated()
    {
        (cooldownTimer, label) = (CooldownTimer, Get<ContextUIAttacher>());
        foreach (var member in NPCEnemyControllers)
        {
            // Must come before ScalePower, as it records the unscaled damage. It also stores the
            // start position, to which the member returns at each showing.
            member.ForceInit();
            member.Owner.SetActive(false);
            member.SetAggro(Position, AggroDistance);
            member.ScalePower(PlayerLevelXPController.Instance.LevelXPData.enemyPowerScale);
            member.HPController.onBeingHit.Listen(this, OnMemberHit);
            member.HPController.onDeathDelegate.Listen(this, OnMemberDeath);
        }
    }

    /// <summary>
    /// The harvester is looked up at once, not when the delay ends. The pick-up with index 10
    /// follows after 10 * 0.015 = 0.15 seconds.
    /// </summary>
    private static void SpawnProduce(int index, string itemId, Vector3 spawnPos)
    {
        var harvester = PlayerController.Instance?.Get<HarvesterController>();
        Tween.Delay(index * SecondsBetweenPickUps, () => HarvestableProduceController.Toss(itemId, spawnPos, harvester));
    }

    /// <summary>
    /// Hits without a source, or from anyone but the king, rouse nobody here. Once no member is
    /// idle, further hits announce nothing, so the signal marks the rousing and not each blow.
    /// </summary>
    private void OnMemberHit(HPController member, int damage, SceneObject? source)
    {
        if (source?.Get<PlayerController>() is not null && TurnIdleMembersOn(source))
            onEnemyAggro.Raise(NPCEnemyControllers);
    }

    /// <summary>
    /// True if a member was idle, whether or not it then took the target: TryToTargetAttacker
    /// refuses one that is missing or dead.
    /// </summary>
    private bool TurnIdleMembersOn(SceneObject? king)
    {
        var foundIdle = false;
        foreach (var member in NPCEnemyControllers)
        {
            if (!member.Exists() || member.CurrentState != NPCEnemyController.State.Idle)
                continue;

            member.TryToTargetAttacker(king, NPCEnemyController.DefaultContactOffset);
            foundIdle = true;
        }

        return foundIdle;
    }

    private void OnMemberDeath(HPController member, bool fromDestroy)
    {
        if (DestroyEnemyIfKilled)
            member.Owner.Destroy();
        else
            member.Owner.SetActive(false);

        // Counted before the rewards drop, because DropRewards reads IsCleared to tell whether
        // this was the last death.
        deathCount++;
        DropRewards(member.Position);
        if (IsCleared)
        {
            onGroupCleared.Raise();
            // Keeps OnFrame from switching the group until CooldownTimer seconds have passed.
            cooldownTimer = 0;
            label?.DeattachContextUI();
        }
        else
        {
            // The survivors turn on the king, whoever dealt the killing blow.
            TurnIdleMembersOn(PlayerController.Instance?.Owner);
            onEnemyAggro.Raise(NPCEnemyControllers);
        }
    }

    /// <summary>
    /// The last death pays both kinds. Each loop counts from zero, so the two streams of pick-ups
    /// start together.
    /// </summary>
    private void DropRewards(Vector3 place)
    {
        for (var i = 0; OnKillRewardItemId.Count > 0 && i < OnKillItemCount; i++)
            SpawnProduce(i, Chance.Gameplay.Pick(OnKillRewardItemId), place);
        for (var i = 0; IsCleared && OnGroupClearedItemId != "" && i < OnGroupClearedItemCount; i++)
            SpawnProduce(i, OnGroupClearedItemId, place);
    }

    private sealed class Announcements
    {
        public Signal<IReadOnlyList<NPCEnemyController>> Aggro { get; } = new();

        public Signal<IReadOnlyList<NPCEnemyController>> Deaggro { get; } = new();
    }
}
