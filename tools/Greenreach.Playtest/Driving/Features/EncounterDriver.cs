using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Walls;
using Greenreach.Game.Camp.King;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Doors;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>What the king meets in the camps: the witch's circle, the groups of foes, and the walls, keys and doors.</summary>
public static class EncounterDriver
{
    private const float LongestFightSeconds = 240;
    private const float HealthToRetreatAt = 0.35f;

    extension(GameDriver game)
    {
        public EnemyCircleSpawner Circle =>
            EnemyCircleSpawner.Instance ?? throw new InvalidOperationException($"{Scene.Name} has no circles.");

        /// <summary>The group of foes that guards one of <see cref="CampPlan.EnemyGroups"/>.</summary>
        public EnemyGroupController Group(Spot spot) =>
            Scene.FindAll<EnemyGroupController>().Single(group => group.Position == spot.Position);

        /// <summary>Has the witch come now, and sits out her visit: for tests and pictures, never for the bot.</summary>
        public GameDriver SummonCircle()
        {
            game.Circle.ForceSpawnEnemies();
            return game.Until(game.Circle.IsActive, "the witch's foes to land").Settle();
        }

        /// <summary>Fights until the circle is cleared, stepping out of it to heal when the king is badly hurt.</summary>
        public GameDriver FightCircle() => Fight(game, "the circle", () => !game.Circle.IsActive(), () =>
        {
            if (game.King.HPController.GetHPPerc() < HealthToRetreatAt
                && game.Circle.IsInside(game.King.Position, ignoreActive: false))
                game.TryWalkTo(CampPlan.KingSpawn, until: () => !game.Circle.IsInside(game.King.Position, ignoreActive: false));
            Engage(game, game.Circle.EnemyNPCs);
        });

        /// <summary>Walks to a group and fights until it is cleared, coming back if the king falls.</summary>
        public GameDriver FightGroup(EnemyGroupController group) => Fight(game, "the group", () => group.IsCleared, () =>
        {
            if (group.active)
                Engage(game, group.NPCEnemyControllers);
            else
                game.TryWalkTo(group.Position, until: () => group.active);
        });

        /// <summary>Walks into a key that lies about.</summary>
        public GameDriver FetchKey(KeyController key) =>
            game.TryWalkTo(key.Position, until: () => key.collected) && key.collected
                ? game
                : throw new PlayException($"The king could not pick up the key at {key.Position}.");

        /// <summary>
        /// Walks up to the front of a door and leans against it for a moment, which opens it if he has the keys.
        /// </summary>
        public GameDriver PushDoor(DoorController door)
        {
            game.WalkTo(door.Position - door.Owner.Forward * 2.5f);
            for (var seconds = 0f; seconds < 1 && !door.opened; seconds += game.Host.FrameSeconds)
                game.Steer(door.Position - game.King.Position);
            return game.LetGo();
        }

        /// <summary>
        /// Like <see cref="GameDriver.StartAtLevel"/> at the wall's level, with its first sections built and these goods in hand.
        /// </summary>
        public GameDriver StartWithWalls(int built, params (string Item, int Amount)[] holding) =>
            game.StartAtLevel(CampPlan.WallLevel, save =>
            {
                for (var i = 0u; i < built; i++)
                    save.SetData(SaveKeys.BuildingLevel(WallRing.FirstId + i), 1, save: true);
                save.SetData(SaveKeys.Inventory, holding.ToDictionary(), save: true);
            }).Settle();
    }

    private static GameDriver Fight(GameDriver game, string what, Func<bool> isWon, Action round)
    {
        var deadline = Clock.SinceStart + LongestFightSeconds;
        while (!isWon())
        {
            if (Clock.SinceStart > deadline)
                throw new PlayException($"The king, at {game.King.Position}, could not beat {what}.");

            game.Until(() => !PlayerController.IsDown, "the king to come back").Settle().PassByGates();
            if (SceneCacheController.IsAnyPanelOpen)
                throw new PlayException($"A panel cut across the fight with {what}.");

            round();
            game.Wait(0.1f);
        }

        return game;
    }

    /// <summary>Brings the nearest living foe within the king's reach.</summary>
    private static void Engage(GameDriver game, IEnumerable<NPCEnemyController> foes)
    {
        var living = foes.Where(foe => foe.Exists() && !foe.HPController.IsDead());
        if (living.MinBy(foe => foe.Position.FlatDistance(game.King.Position)) is not { } nearest)
            return;

        var reach = game.King.Require<PlayerMeleeAttackController>().MeleeAttackRadius;
        bool IsOver() =>
            PlayerController.IsDown || nearest.HPController.IsDead() || nearest.Position.FlatDistance(game.King.Position) < reach;
        if (!IsOver())
            game.TryWalkTo(nearest.Position, within: reach, until: IsOver);
    }
}
