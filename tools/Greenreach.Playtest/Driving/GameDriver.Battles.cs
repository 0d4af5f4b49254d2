using Greenreach.Content.Story;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Playtest.Driving;

// Short cuts into a battle, past the gates and what they cost: for tests and pictures, never for the bot.
public partial class GameDriver
{
    public RoguelikeCombatController Battle => RoguelikeCombatController.Required;

    /// <summary>Starts the app in a level of the campaign, for a player who has just opened it and knows how battles go.</summary>
    public GameDriver StartInBattle(int level, Action<Database>? arrange = null) => StartAtLevel(UnlockLevelOf(level), save =>
    {
        save.SetData(SaveKeys.CombatLevelIndex, level, save: true);
        save.SetData(SaveKeys.CombatInfoShow, true, save: true);
        save.SetData(SaveKeys.DialogCompleted(BattleStory.FirstBattle), true, save: true);
        arrange?.Invoke(save);
    }).JumpToBattle(level);

    public GameDriver JumpToBattle(int level)
    {
        SceneCacheController.RogueliteCombatLevelIndex = level;
        RoguelikeCombatController.CombatLevelData = DataLoader.Instance.CombatLevelData[level];
        return JumpTo(SceneNames.Campaign, RoguelikeCombatController.SagaMode);
    }

    public GameDriver JumpToDungeon() => JumpToHunt(DataLoader.Instance.DungeonLevelData, RoguelikeCombatController.DungeonMode);

    public GameDriver JumpToPortal() => JumpToHunt(DataLoader.Instance.PortalLevelData, RoguelikeCombatController.PortalMode);

    /// <summary>Turns down whatever is on offer, and stops the levels of this battle from dealing cards.</summary>
    public GameDriver WithoutCards()
    {
        RoguelikeCombatController.onLevelUp.Clear();
        Host.Step();
        while (SceneCacheController.ActivePanels is [var panel, ..])
        {
            panel.Close();
            Host.Step();
        }

        return this;
    }

    /// <summary>Gives just enough XP for the next level of the battle.</summary>
    public GameDriver GainBattleLevel()
    {
        var threshold = DataLoader.Instance.CombatXPData[Battle.GetPlayerLevel()].xpThreshold;
        Battle.OnCollectXP(threshold * (1 - Battle.GetXpPerc()) + 0.5f);
        return this;
    }

    public GameDriver FellKing()
    {
        King.HPController.Hit(int.MaxValue / 2, source: null);
        return this;
    }

    // The game's own sheets cannot be asked before it has started.
    private static int UnlockLevelOf(int level) => 5 + level * 25 / 30;

    private GameDriver JumpToHunt(IReadOnlyDictionary<int, DungeonLevelData> sheet, string mode)
    {
        DungeonRoguelikeCombatController.DungeonLevelData = sheet[PlayerLevelXPController.Instance.level];
        return JumpTo(SceneNames.Dungeon, mode);
    }

    private GameDriver JumpTo(string scene, string mode)
    {
        (RoguelikeCombatController.ModeId, SceneCacheController.ActiveSceneType) = (mode, SceneType.RoguelikeCombat);
        Scene.Load(scene);
        Host.Step();
        return UntilScene(scene);
    }
}
