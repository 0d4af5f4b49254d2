/*
 * Reuses one game for all its pictures and jumps back to the start of the same battle before each,
 * so that no weapon carries over. The usual chain is Begin, Surround, Fire, then a wait timed to
 * the weapon, then the snap. The toxic trail is the exception, since it has to be walked before
 * there is anything to see.
 */
using Greenreach.Playtest.Driving;
using static Greenreach.Game.Foundation.Sheets.CombatWeaponType;

namespace Greenreach.Playtest.Shots;

/// <summary>Each weapon at its top level in a crowd, and five of them at once in a horde.</summary>
public sealed class WeaponShots : IShotSet
{
    private const int Battle = 1;
    /// <summary>
    /// Used for a weapon that has no entry in Moments, so a new one gets a picture without further
    /// work.
    /// </summary>
    private const float UsualMoment = 0.6f;

    // Seconds from the upgrade that fires it to the moment at which it looks most like itself.
    private static readonly Dictionary<CombatWeaponType, float> Moments = new()
    {
        [CROSSBOW] = 0.55f,
        [MAGIC_WAND] = 0.4f,
        [SHURIKEN] = 0.35f,
        [BOOMERANG] = 0.7f,
        [FIRE_BALLS] = 0.8f,
        [BOMB] = 0.92f,
        [METEORITE] = 0.75f,
        [CHAIN_LIGHTNING] = 0.5f,
        [AURA] = 1.15f,
        [GROUND_STRIKE] = 0.16f,
        [FIRE_BREATH] = 0.8f,
        [ROTATING_LASER] = 0.7f,
        [ROYAL_SPEAR] = 0.42f,
    };

    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartInBattle(Battle);
        foreach (var weapon in Enum.GetValues<CombatWeaponType>().Except([NONE, TOXIC_TRAIL]))
        {
            // Runs from the inside out. Surround has its own wait of 0.3 s before the weapon is
            // armed, so the moment counts from the firing alone.
            Fire(Surround(Begin(game), foes: 70), weapon).Wait(Moments.GetValueOrDefault(weapon, UsualMoment));
            camera.Snap(weapon.ToString().ToLowerInvariant().Replace('_', '-'));
        }

        // The foes are placed only after the walk, when the trail already lies on the ground.
        WalkInACircle(Fire(Begin(game), TOXIC_TRAIL), seconds: 4.2f);
        Surround(game, foes: 70);
        camera.Snap("toxic-trail");

        Fire(Surround(Begin(game), foes: 300), BOOMERANG, FIRE_BALLS, BOMB, CHAIN_LIGHTNING, ROTATING_LASER).Wait(0.85f);
        camera.Snap("five-in-a-horde");
    }

    private static GameDriver Begin(GameDriver game) => game.JumpToBattle(Battle).MakeKingTireless().WithoutCards().Wait(3);

    /// <summary>
    /// A new generator with the same seed puts the foes in the same places for each weapon, which
    /// keeps the pictures comparable. They stand 8 to 24 away, and the king's first spot is left
    /// clear.
    /// </summary>
    private static GameDriver Surround(GameDriver game, int foes)
    {
        var chance = new Rng(1);
        for (var i = 0; i < foes; i++)
            game.PlaceFoe(Turn.Direction(chance.Range(0f, 360f)) * chance.Range(8f, 24f), health: 400);
        return game.Wait(0.3f);
    }

    /// <summary>
    /// The levels are indexed from 0, so Count - 1 is the top one: index 7 for a weapon with eight
    /// levels.
    /// </summary>
    private static GameDriver Fire(GameDriver game, params CombatWeaponType[] weapons)
    {
        foreach (var weapon in weapons)
            game.Arm(weapon, DataLoader.Instance.CombatWeaponData[weapon].Count - 1, firing: true);
        return game;
    }

    /// <summary>
    /// Steers at 120° a second, a full turn in 3 s, so 4.2 s make 1.4 turns. The loop does not wait
    /// by itself: it relies on Steer to move the clock on, and would not end otherwise.
    /// </summary>
    private static void WalkInACircle(GameDriver game, float seconds)
    {
        for (var endsAt = Clock.SinceSceneLoad + seconds; Clock.SinceSceneLoad < endsAt;)
            game.Steer(Turn.Direction(Clock.SinceSceneLoad * 120));
        game.LetGo();
    }
}
