using Greenreach.Game.Combat.Run;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Sees a battle through to its end, whichever gate led to it, and takes the result home. It never pays to revive.</summary>
internal sealed class FightBattles(Bot bot) : Skill(bot)
{
    public override bool Attend()
    {
        if (RoguelikeCombatController.Instance is not { } battle)
            return false;

        var deed = RoguelikeCombatController.ModeId switch
        {
            RoguelikeCombatController.DungeonMode => FullJourney.DungeonWins,
            RoguelikeCombatController.PortalMode => FullJourney.PortalWins,
            _ => FullJourney.CampaignWins,
        };
        if (deed == FullJourney.CampaignWins)
            KeepSave();
        Game.FightWithCards();
        var isWon = battle.IsLevelCompleted();
        Game.CollectBattleResult();
        if (isWon)
            Bot.Diary.NoteProgress($"one more of {deed}");
        return Did(isWon ? deed : "battlesLost");
    }

    // The king as a journey brings him to a level of the campaign, which is the rank that its balance is meant for.
    private void KeepSave()
    {
        var name = $"battle-{SceneCacheController.RogueliteCombatLevelIndex}.sav";
        if (Bot.BattleSaves is { } kept && kept.Read(name) is null && Game.Host.Files.Read(Database.FILENAME) is { } save)
            kept.Replace(name, save);
    }
}
