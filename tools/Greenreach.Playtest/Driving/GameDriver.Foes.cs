using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.King;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    private const float LongestFightSeconds = 240;
    private const float HealthToRetreatAt = 0.35f;

    public EnemyCircleSpawner Circle =>
        EnemyCircleSpawner.Instance ?? throw new InvalidOperationException($"{Scene.Name} has no circles.");

    /// <summary>The group of foes that guards one of <see cref="CampPlan.EnemyGroups"/>.</summary>
    public EnemyGroupController Group(Spot spot) =>
        Scene.FindAll<EnemyGroupController>().Single(group => group.Position == spot.Position);

    /// <summary>Has the witch come now, and sits out her visit: for tests and pictures, never for the bot.</summary>
    public GameDriver SummonCircle()
    {
        Circle.ForceSpawnEnemies();
        return Until(Circle.IsActive, "the witch's foes to land").Settle();
    }

    /// <summary>Fights until the circle is cleared, stepping out of it to heal when the king is badly hurt.</summary>
    public GameDriver FightCircle() => Fight("the circle", () => !Circle.IsActive(), () =>
    {
        if (King.HPController.GetHPPerc() < HealthToRetreatAt && Circle.IsInside(King.Position, ignoreActive: false))
            TryWalkTo(CampPlan.KingSpawn, until: () => !Circle.IsInside(King.Position, ignoreActive: false));
        Engage(Circle.EnemyNPCs);
    });

    /// <summary>Walks to a group and fights until it is cleared, coming back if the king falls.</summary>
    public GameDriver FightGroup(EnemyGroupController group) => Fight("the group", () => group.IsCleared, () =>
    {
        if (group.active)
            Engage(group.NPCEnemyControllers);
        else
            TryWalkTo(group.Position, until: () => group.active);
    });

    private GameDriver Fight(string what, Func<bool> isWon, Action round)
    {
        var deadline = Clock.SinceStart + LongestFightSeconds;
        while (!isWon())
        {
            if (Clock.SinceStart > deadline)
                throw new PlayException($"The king, at {King.Position}, could not beat {what}.");

            Until(() => !PlayerController.IsDown, "the king to come back").Settle().PassByGates();
            if (SceneCacheController.IsAnyPanelOpen)
                throw new PlayException($"A panel cut across the fight with {what}.");

            round();
            Wait(0.1f);
        }

        return this;
    }

    /// <summary>Brings the nearest living foe within the king's reach.</summary>
    private void Engage(IEnumerable<NPCEnemyController> foes)
    {
        var living = foes.Where(foe => foe.Exists() && !foe.HPController.IsDead());
        if (living.MinBy(foe => foe.Position.FlatDistance(King.Position)) is not { } nearest)
            return;

        var reach = King.Require<PlayerMeleeAttackController>().MeleeAttackRadius;
        bool IsOver() =>
            PlayerController.IsDown || nearest.HPController.IsDead() || nearest.Position.FlatDistance(King.Position) < reach;
        if (!IsOver())
            TryWalkTo(nearest.Position, within: reach, until: IsOver);
    }
}
