using Greenreach.Content.Scenes.Arenas;
using Greenreach.Desktop.Rendering;
using Greenreach.Desktop.Rendering.UI;
using Greenreach.Desktop.Windowing;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Windows;

namespace Greenreach.Playtest.Benchmarks;

/// <summary>Whole headless frames of a big horde at its worst, and the draw calls that the real renderer needs for one.</summary>
public sealed class HordeBenchmark : IBenchmark
{
    private const int Foes = 300;
    private const int Orbs = 1000;
    private const int LastLevel = 29;
    private const int Lasting = 1000;
    private const int Replays = 3;
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 1200;

    private static readonly CombatWeaponType[] Weapons =
    [
        CombatWeaponType.CROSSBOW, CombatWeaponType.FIRE_BALLS, CombatWeaponType.BOMB, CombatWeaponType.CHAIN_LIGHTNING,
        CombatWeaponType.AURA,
    ];

    public void Measure(IDictionary<string, double> figures)
    {
        // Weapons thin a small crowd out and leave a large one packed, so the two sizes are compared with foes that last.
        var (fourfold, plain) = (Undisturbed(4 * Foes, Lasting), Undisturbed(Foes, Lasting));
        var (times, bytes) = Undisturbed(Foes, toughness: 1);
        figures["hordeMs"] = times.Average();
        figures["hordeP99Ms"] = times.Order().ElementAt(times.Length * 99 / 100);
        figures["hordeBytesPerFrame"] = bytes;
        figures["drawCalls"] = DrawCalls();
        figures["horde4xRatio"] = fourfold.Times.Average() / plain.Times.Average();
    }

    /// <summary>A battle in which the king holds five weapons at their best, and cannot fall.</summary>
    public static GameDriver Arm(GameDriver game)
    {
        game.StartInBattle(LastLevel).WithoutCards().MakeKingTireless();
        foreach (var weapon in Weapons)
            game.Battle.AddCombatWeaponController(weapon, DataLoader.Instance.CombatWeaponData[weapon][^1].level);
        return game;
    }

    /// <summary>Plays one frame of the king running in a circle, with the orbs and the strongest foes that have gone replaced.</summary>
    public static void Frame(GameDriver game, int foes = Foes, int toughness = 1)
    {
        const float degreesPerSecond = 40;
        var (battle, level) = (game.Battle, DataLoader.Instance.CombatLevelData[LastLevel]);
        while (battle.GetRemainingEnemyCount() < foes)
        {
            var foe = battle.SpawnEnemy(considerElites: true, 1);
            foe.ScalePower(level.difficultyScale * level.endDiffMult);
            foe.HPController.OverrideHP(toughness * foe.HPController.GetCurrentHP(), overrideCurrent: true, overrideBaseline: false);
        }

        while (battle.GetCollectableXPCount() < Orbs)
            battle.SpawnXP(Chance.Cosmetic.InsideCircle().OnGround() * Arena.Radius);
        game.Steer(Turn.Direction(Clock.SinceSceneLoad * degreesPerSecond));
    }

    // A battle goes the same way every time, so a frame's quickest replay is its cost without a busy machine's interruptions.
    private static (double[] Times, double Bytes) Undisturbed(int foes, int toughness)
    {
        var plays = Enumerable.Range(0, Replays).Select(_ => Play(foes, toughness)).ToList();
        return ([.. Enumerable.Range(0, MeasuredFrames).Select(frame => plays.Min(play => play.Times[frame]))], plays[^1].Bytes);
    }

    private static (double[] Times, double Bytes) Play(int foes, int toughness)
    {
        var game = Arm(new GameDriver(new HeadlessHost()));
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame(game, foes, toughness);
        return FrameCost.Of(game.Host, MeasuredFrames, () => Frame(game, foes, toughness));
    }

    private static int DrawCalls()
    {
        using var screen = VirtualScreen.UseIfNoDisplay();
        using var window = new Window(Screen.Size / 2);
        using var renderer = new FrameRenderer(new Fonts());
        renderer.Draw(window.Pixels);
        return renderer.DrawCalls;
    }
}
