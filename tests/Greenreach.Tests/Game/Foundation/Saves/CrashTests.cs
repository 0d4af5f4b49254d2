/*
 * Checks that what a deed earns is in the save as soon as the game has been saved during it. Each
 * entry of Deeds plays a game up to that moment and returns a condition, which is not evaluated
 * yet. The one test then starts the game again from its save, collects rewards and evaluates the
 * condition. The conditions therefore have to read live game state, never values captured before
 * the restart.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.Monetization.Offers.Videos;
using Greenreach.Game.World.Missions;
using Greenreach.Playtest.Driving;
using Greenreach.Tests.Game.Monetization;

namespace Greenreach.Tests.Game.Foundation.Saves;

/// <summary>A save that is written in the middle of a deed may stay the latest for minutes, so it has to hold all of it.</summary>
public sealed class CrashTests
{
    /// <summary>Each plays until the game has just been saved, and returns what has to hold after a crash.</summary>
    private static readonly Dictionary<string, Func<TestGame, Func<bool>>> Deeds = new()
    {
        ["taking an offer"] = game =>
        {
            game.StartAtLevel(7).Settle().HeedsOffers = true;
            game.Offers.ShowOffer("builders_bundle");
            game.UntilOffer("builders_bundle").Tap(game.OpenOffer!.SpecialOfferMap.PurchaseButton);
            return () => game.Count(Items.Gems) > 0;
        },
        ["a level-up with XP to spare"] = game =>
        {
            game.StartAtLevel(5).Settle();
            // These 7 XP are the ones to spare: the reward of the video lifts the player from
            // level 5 to 6, and the 7 must still be there.
            Player.AddXP(7);
            game.SummonVideoOffer<DynamicHUDRVXP>();
            game.WatchVideoOffer();
            return () => (Player.level, Player.currentXP) == (6, 7);
        },
        ["upgrading gear for a mission"] = game =>
        {
            StartMission(game, "UPGRADE_GEAR");
            var sword = GameDriver.GrantGear("knight_sword");
            // Holding supplies exactly what this sword's upgrade asks for, so the upgrade can be
            // paid.
            game.Holding(sword.GetBlueprintId(), sword.GetUpgradeRequirement()).UpgradeGear(sword);
            return () => MainTaskHUD.TaskIndex == 1;
        },
        ["lighting a beacon for a mission"] = game =>
        {
            StartMission(game, "HEAL_BEACON");
            Scene.FindAll<HealingBeaconController>().First(beacon => beacon.IsUnlocked()).ForceCompleteOrder();
            return () => MainTaskHUD.TaskIndex == 1;
        },
        ["winning a battle"] = game =>
        {
            game.StartInBattle(0).MakeKingTireless().FightWithCards().Wait(1);
            return () => SagaMapPanelController.GetCurrentCombatLevel() == 1;
        },
        ["falling in a battle"] = game =>
        {
            game.StartInBattle(0).Wait(1).FellKing().UntilDefeatShown();
            return () => game.Count(Items.Potion) > 0;
        },
    };

    /// <summary>
    /// The theory passes names, and the test looks the function up by its name; a new entry in
    /// Deeds is picked up without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. Deeds.Keys];

    /// <summary>
    /// Looked up at each use, because the restart between deed and check may replace the instance.
    /// </summary>
    private static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    [Theory]
    [MemberData(nameof(Names))]
    public void A_crash_right_after_a_deed_takes_nothing_that_it_earned(string deed)
    {
        using var game = new TestGame();
        var isKept = Deeds[deed](game);

        // Rewards are collected before the check, so one that is still waiting after the restart
        // counts as kept.
        game.Start().CollectRewards();

        Assert.True(isKept());
    }

    /// <summary>
    /// The sheet is replaced before the start and holds a single mission, so a TaskIndex of 1 means
    /// that this mission is done.
    /// </summary>
    private static void StartMission(TestGame game, string type) => game
        .ReplaceSheet("MAIN_TASKS", $"only,{type},,1,star,false,false,gems,1")
        .StartAtLevel(8, save => save.SetData(SaveKeys.MainTaskActive, true, save: true)).Settle();
}
