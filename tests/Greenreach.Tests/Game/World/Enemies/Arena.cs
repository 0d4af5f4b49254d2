/*
 * Clears the home island for staged fights and adds actors to it. Tests call Open for a lone,
 * unarmed king, then Place foes relative to him and add an Ally where a second target or attacker
 * is needed. Wounds gives them a common measure of harm.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates;
using Greenreach.Content.Templates.Enemies;
using Greenreach.Content.Tunables;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Tests.Game.World.Enemies;

/// <summary>Sets up fights on the home island.</summary>
internal static class Arena
{
    /// <summary>The king alone in a meadow, with his sword put away.</summary>
    public static TestGame Open()
    {
        var game = TestGame.AtLevel(CampPlan.LastLevel);
        RemoveGroups();
        game.Circle.Enabled = false;
        game.PlaceKing(CampFooting.Nearest(new(0, 0, 90), inland: 12));
        // With no sword swinging, foes are hurt only by what a test does to them.
        game.King.Require<PlayerMeleeAttackController>().Enabled = false;
        return game;
    }

    /// <summary>
    /// The list is copied first, because destroying owners changes the scene that is being
    /// searched.
    /// </summary>
    public static void RemoveGroups()
    {
        foreach (var group in Scene.FindAll<EnemyGroupController>().ToList())
            group.Owner.Destroy();
    }

    public static NPCEnemyController Place(this TestGame game, Foe kind, Vector3 fromKing) =>
        kind.ForGroup().At(game.King.Position + fromKing).Spawn().Require<NPCEnemyController>();

    /// <summary>Something on the king's side that only stands there.</summary>
    public static HPController Ally(Vector3 position) => new SceneObject("ally") { Layer = Layers.Troop }.At(position)
        .With(new CapsuleCollider(0.5f, 3), new HPController { HP = 1000, TeamTag = Teams.Kingdom }).Spawn().Require<HPController>();

    /// <summary>
    /// Zero means full health; a maximum of 100 with 70 left gives 30.
    /// </summary>
    public static int Wounds(this HPController health) => health.GetCurrentMaxHP() - health.GetCurrentHP();
}
