using Greenreach.Game.Camp.King;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>What fights in the camp have in common.</summary>
internal abstract class Fight(Bot bot) : Skill(bot)
{
    private const float SecondsBetweenLooks = 0.5f;
    private const float RespawnSeconds = 30;

    private static bool HasKingFallen => PlayerController.Instance?.HPController.IsDead() != false;

    /// <summary>Closes in on the nearest of the foes, and lets the sword do its work for a moment.</summary>
    /// <returns>Whether the king came through it.</returns>
    protected bool Engage(IEnumerable<NPCEnemyController> foes, Vector3 rallyPoint)
    {
        var foe = foes.Where(foe => foe.Exists() && foe.IsRunning).MinBy(DistanceTo);
        var reach = Game.King.Require<PlayerMeleeAttackController>().MeleeAttackRadius;
        var lookAgainAt = Bot.Diary.Seconds + SecondsBetweenLooks;
        bool IsTimeToLook() => HasKingFallen || Bot.Diary.Seconds >= lookAgainAt;

        Game.TryWalkTo(foe?.Position ?? rallyPoint, reach, IsTimeToLook);
        Game.Host.WaitUntil(IsTimeToLook);
        if (!HasKingFallen)
            return true;

        Bot.Diary.Count("falls");
        Game.Until(() => !HasKingFallen, "the king to come back", RespawnSeconds);
        return false;
    }
}
