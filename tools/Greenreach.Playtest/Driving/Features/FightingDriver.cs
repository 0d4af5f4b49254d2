using Greenreach.Content.Scenes.Arenas;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>Fights as a fair player would: keeps foes at arm's length, gathers orbs, and stays off the rim.</summary>
/// <remarks>The rest of a battle, from its start to its end, is <see cref="BattleDriver"/>.</remarks>
public static class FightingDriver
{
    private const int WaysConsidered = 16;
    private const float LookAhead = 2;
    private const float FoeReachRadii = 3.2f;
    private const float SafetyMargin = 1.2f;
    private const float Watchfulness = 14;
    private const float Steadiness = 0.3f;
    private const float RimWidth = 8;
    private const float RimDread = 0.4f;

    extension(GameDriver game)
    {
        /// <summary>
        /// Steers the king until the battle is won, he falls, a panel opens or the time is up, and then lets go.
        /// </summary>
        public GameDriver Fight(float maxSeconds = 600)
        {
            const float secondsBetweenThoughts = 0.12f;
            var (way, thinksAt, endsAt) = (Vector3.Zero, 0f, Clock.SinceSceneLoad + maxSeconds);
            while (GameDriver.CanWalk && !game.Battle.IsLevelCompleted() && Clock.SinceSceneLoad < endsAt)
            {
                if (Clock.SinceSceneLoad >= thinksAt)
                    (way, thinksAt) = (BestWay(game, way), Clock.SinceSceneLoad + secondsBetweenThoughts);
                game.Steer(way);
            }

            return game.LetGo();
        }
    }

    private static Vector3 BestWay(GameDriver game, Vector3 present)
    {
        var (king, isArmed) = (game.King.Position, game.Battle.GetActiveCombatWeaponControllers().Count > 0);
        var foes = game.Battle.Enemies.Where(foe => foe.Position.FlatDistance(king) < Watchfulness).ToList();
        var lure = (Lure(game) - king).Normalised();

        // With nothing but his own blow, he has to let them come within its reach.
        float Margin(NPCEnemyRoguelikeController foe) => isArmed || (foe.IsElite && foes.Count > 1) ? SafetyMargin : 0;
        float Worth(Vector3 way)
        {
            var place = king + way * LookAhead;
            var onTheRim = Math.Max(0, place.Length() - (Arena.Radius - RimWidth));
            var danger = foes.Sum(foe => Danger(place, foe, Margin(foe)));
            return Vector3.Dot(way, lure + Steadiness * present) - danger - RimDread * onTheRim;
        }

        return Enumerable.Range(0, WaysConsidered).Select(i => Turn.Direction(360f * i / WaysConsidered)).MaxBy(Worth);
    }

    /// <summary>
    /// The nearest orb, or the nearest foe when there is none or only the last foes stand between him and the win.
    /// </summary>
    private static Vector3 Lure(GameDriver game)
    {
        var king = game.King.Position;
        IEnumerable<Component> lures =
            game.Battle.IsLevelTimerOut() || game.Battle.Orbs.Count == 0 ? game.Battle.Enemies : game.Battle.Orbs;
        return lures.MinBy(lure => lure.Position.FlatDistance(king))?.Position ?? Vector3.Zero;
    }

    private static float Danger(Vector3 place, NPCEnemyRoguelikeController foe, float margin)
    {
        var nearness = (FoeReachRadii * foe.Radius + margin) / Math.Max(foe.Position.FlatDistance(place), foe.Radius);
        return (foe.IsElite ? 2 : 1) * MathF.Pow(nearness, 4);
    }
}
