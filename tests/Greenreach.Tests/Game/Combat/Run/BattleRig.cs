using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Run;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Combat.Run;

/// <summary>Battles in which only the test acts: the king neither strikes nor falls, and no cards are dealt.</summary>
internal static class BattleRig
{
    public static TestGame Level(int level) => Started(game => game.JumpToBattle(level));

    public static TestGame Started(Action<GameDriver> jump, Action<Database>? arrange = null)
    {
        var game = new TestGame();
        game.StartInBattle(0, arrange);
        jump(game);
        game.Host.FrameSeconds = 0.04f;
        game.WithoutCards().MakeKingTireless().King.Require<PlayerMeleeAttackController>().Enabled = false;
        return game;
    }

    public static NPCEnemyRoguelikeController Spawn(this TestGame game) => game.Battle.SpawnEnemy(considerElites: true, 2);

    public static void SlayAll(this TestGame game) => game.Battle.Enemies.ToList().ForEach(Blows.Slay);

    /// <summary>Fills as the battle is won or lost.</summary>
    public static List<bool> Endings()
    {
        List<bool> endings = [];
        RoguelikeCombatController.onCombatEnd.Listen(endings.Add);
        return endings;
    }
}
