/*
 * Enters the portal, or else the dungeon, once each is unlocked and the king has reached the level
 * noted for its next visit. The two levels are kept apart, so a visit to one does not delay the
 * other.
 */
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Tries the portal and the dungeon when they open, and again every few levels.</summary>
internal sealed class EnterHunts(Bot bot) : Skill(bot)
{
    private const int LevelsBetweenVisits = 6;

    /// <summary>
    /// Starts at 0, so only the gate's lock holds back the first visit.
    /// </summary>
    private int nextPortalLevel;
    private int nextDungeonLevel;

    private static int Level => PlayerLevelXPController.Instance.level;

    public override bool DoChore() => EnterPortal() || EnterDungeon();

    private bool EnterPortal()
    {
        if (Level < nextPortalLevel || Scene.Find<PortalBuildingController>()?.IsUnlocked() != true)
            return false;

        Game.EnterPortal();
        // A visit at level 10 puts off the next to level 16.
        nextPortalLevel = Level + LevelsBetweenVisits;
        return true;
    }

    private bool EnterDungeon()
    {
        if (Level < nextDungeonLevel || SceneCacheController.GetDungeonBuilding() is not { } gate || !gate.IsUnlocked())
            return false;

        var fee = Want.RestOf(gate);
        // While the fee is short the next level stays unset, so the dungeon remains due.
        if (!fee.TrueForAll(Bot.Has))
            return Bot.Fetch(fee);

        Game.EnterDungeon();
        nextDungeonLevel = Level + LevelsBetweenVisits;
        return true;
    }
}
