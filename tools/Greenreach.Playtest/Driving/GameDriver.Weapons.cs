using Greenreach.Game.Combat.Run;

namespace Greenreach.Playtest.Driving;

// Sets a battle up around a weapon: for tests and pictures, never for the bot.
public partial class GameDriver
{
    /// <param name="firing">As an upgrade, which fires at once.</param>
    public GameDriver Arm(CombatWeaponType weapon, int level = 0, bool firing = false)
    {
        Battle.AddCombatWeaponController(weapon, level);
        if (firing)
            Battle.AddCombatWeaponController(weapon, level);
        return this;
    }

    public NPCEnemyRoguelikeController PlaceFoe(Vector3 fromKing, int health)
    {
        var foe = Battle.SpawnEnemy(considerElites: false, 1);
        foe.Position = King.Position + fromKing;
        foe.HPController.OverrideHP(health, overrideCurrent: true, overrideBaseline: false);
        return foe;
    }

    public GameDriver MakeKingTireless()
    {
        King.HPController.OverrideHP(1_000_000, overrideCurrent: true, overrideBaseline: true);
        return this;
    }
}
