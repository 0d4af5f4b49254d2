using Greenreach.Content.Scenes.Arenas;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Playtest.Driving;

// Fights as a fair player would: keeps foes at arm's length, gathers orbs, and stays off the rim.
public partial class GameDriver
{
    private const int WaysConsidered = 16;
    private const float LookAhead = 2;
    private const float FoeReach = 2.6f;

    /// <summary>Steers the king until the battle is won, he falls, a panel opens or the time is up, and then lets go.</summary>
    public GameDriver Fight(float maxSeconds = 600)
    {
        const float secondsBetweenThoughts = 0.12f;
        var (way, thinksAt, endsAt) = (Vector3.Zero, 0f, Clock.SinceSceneLoad + maxSeconds);
        while (CanWalk && !Battle.IsLevelCompleted() && Clock.SinceSceneLoad < endsAt)
        {
            if (Clock.SinceSceneLoad >= thinksAt)
                (way, thinksAt) = (BestWay(way), Clock.SinceSceneLoad + secondsBetweenThoughts);
            Steer(way);
        }

        return LetGo();
    }

    private Vector3 BestWay(Vector3 present)
    {
        var king = King.Position;
        var foes = Battle.Enemies.Where(foe => foe.Position.FlatDistance(king) < 14).ToList();
        var prey = Battle.IsLevelTimerOut() || Battle.GetActiveCombatWeaponControllers().Count == 0 ? Battle.GetClosestEnemyToPlayer() : null;
        var lure = (Battle.Orbs.MinBy(orb => orb.Position.FlatDistance(king)) as Component ?? prey)?.Position ?? Vector3.Zero;
        if (prey is not null && Battle.IsLevelTimerOut())
            lure = prey.Position;

        return Enumerable.Range(0, WaysConsidered).Select(i => Turn.Direction(360f * i / WaysConsidered)).MaxBy(way =>
            Vector3.Dot(way, (lure - king).Normalised()) + 0.3f * Vector3.Dot(way, present)
            - Danger(king + way * LookAhead, foes) - Math.Max(0, (king + way * LookAhead).Length() - (Arena.Radius - 8)) * 0.4f);
    }

    private static float Danger(Vector3 place, List<NPCEnemyRoguelikeController> foes) => foes.Sum(foe =>
    {
        var nearness = (FoeReach + foe.Radius) / Math.Max(foe.Position.FlatDistance(place), 0.5f);
        return (foe.IsElite ? 2 : 1) * nearness * nearness * nearness * nearness;
    });
}
