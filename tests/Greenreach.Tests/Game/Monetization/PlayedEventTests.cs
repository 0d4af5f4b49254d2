/*
 * Plays short stretches of the game and checks that the analytics service received the events they
 * should cause. Each entry of Plays pairs an action with event patterns; the theory runs the
 * action in a fresh game, collects the analytics lines from the journal and looks for each pattern
 * among them. Neither the order of events nor extra ones are checked, only presence and
 * parameters. The helpers at the end carry out the longer actions and leave the game where the
 * last event has been sent.
 */
using System.Text.RegularExpressions;
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.KingPanel;
using Greenreach.Playtest.Driving;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Tests.Game.Monetization;

/// <summary>The views of videos are in <see cref="VideoButtonTests"/>, and gem prices in <see cref="GemPriceTests"/>.</summary>
public sealed class PlayedEventTests
{
    /// <summary>
    /// Level and play time vary with the play, so they stay open here. Events that carry fewer
    /// shared parameters, such as gear_acquire, spell out their own ending.
    /// </summary>
    private const string Tail = "level=* playtime=* ab_variant=default";
    private const string Sword = "gear_id=knight_sword gear_type=Weapon gear_rarity=Common";

    /// <summary>What is played, and the events that it must send, with * for any value.</summary>
    private static readonly Dictionary<string, (Action<TestGame> Play, string[] Events)> Plays = new()
    {
        ["the first order"] = (
            game => game.StartInCamp().Settle().Gather(Items.Wood, 30).Pay(game.Building("keep")).Settle().Wait(3),
            [
                "level_up character=player level=0 playtime=* ab_variant=default",
                $"mission_completed mission_id=0 {Tail}",
                $"building_level_up building_id=keep level_id=1 {Tail}",
                "level_up character=player level=1 playtime=* ab_variant=default",
                "currency_balance value_*=* level=1 ab_variant=default",
            ]),
        ["a beacon"] = (
            game => PayInFull(game.StartAtLevel(CampPlan.Beacons[0].Level).Settle(), CampPlan.Beacons[0].Id),
            [$"item_gain item_id=light_shard value=1 {Tail}"]),
        ["training"] = (
            game => Train(game.StartAtLevel(8).Settle().Holding(Items.Potion, 1000)),
            [$"king_upgrade stat_type=Health stat_level=1 {Tail}", $"king_upgrade stat_type=tier_up stat_level=2 {Tail}"]),
        ["gear"] = (
            game => Improve(game.StartAtLevel(8).Settle(), GrantGear("knight_sword")),
            [$"gear_equip {Sword} gear_level=0 {Tail}", $"gear_upgrade {Sword} gear_level=1 {Tail}"]),
        ["a perk"] = (
            game => game.StartWithKeep(8, 0, (Items.LightShard, 1)).BuyPerk(),
            [$"keep_upgrade main_track_level=1 {Tail}"]),
        ["a trade"] = (game => game.TradingPlanks().CollectTrade(Items.Planks), [$"trader item_id=planks {Tail}"]),
        ["the store"] = (
            game => game.StartAtLevel(6).Holding(Items.Gems, 1000).BuyPack("daily_gear_rare"),
            [
                $"hc_spent item_id=daily_gear_rare value=* {Tail}",
                $"shop_item item_id=daily_gear_rare {Tail}",
                "gear_acquire gear_id=* gear_type=* gear_rarity=Rare gear_level=0 level=6",
            ]),
        ["an interstitial"] = (
            game => game.StartAtLevel(6).Settle().MakeInterstitialDue().Wait(10),
            [
                $"inter_view inter_placement_id=gameplay_inter ads_watched_lifetime=1 {Tail}",
                "ad_impression ad_platform=local ad_source=house ad_unit_name=* ad_format=Interstitial value=0 currency=USD"
                    + " playtime=* ab_variant=default",
            ]),
        ["a campaign level"] = (
            game => Win(game.StartAtLevel(6).Settle().EnterCampaign().DeclineOffers().GainBattleLevel().PickCard()),
            [.. Battle("saga_combat", 0, "win"), $"combat_weapon_selection item_id=* level_id=0 {Tail}"]),
        ["the portal"] = (
            game => game.StartAtLevel(11).Settle().EnterPortal().DeclineOffers().FellKing().LeaveAtTheEnd(),
            Battle("portal", 11, "lose")),
        ["the dungeon"] = (
            game =>
            {
                // The gate's order is completed by force, so the dungeon can be entered without
                // gathering its fee.
                game.StartAtLevel(16).Settle().DungeonGate.ForceCompleteOrder();
                Win(game.EnterDungeon().DeclineOffers());
            },
            Battle("dungeon", 16, "win")),
        ["leaving a battle"] = (
            game => game.StartInBattle(0).PauseAndLeave(),
            [$"game_mode_result mode_id=combat result=lose {Tail}"]),
    };

    /// <summary>
    /// Only the names go to the theory, which looks up the action and its patterns by key.
    /// </summary>
    public static TheoryData<string> Names => [.. Plays.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Play_sends_its_events_with_their_parameters(string name)
    {
        // The journal belongs to the current app, so it must be read before this game is disposed.
        using var game = new TestGame();
        Plays[name].Play(game);

        // Publisher lines are dropped, since they carry the same events with other parameters.
        var journal = string.Join('\n', Journal.Events().Where(line => line.StartsWith("analytics")));
        // Each * becomes .+, which needs at least one character, and the multiline anchors make a
        // pattern cover a whole line. So "level=*" accepts level=8 but not an empty level.
        var missing = Plays[name].Events.Where(sent => !Regex.IsMatch(journal, $"(?m)^analytics {sent.Replace("*", ".+")}$"));
        // On failure the message lists the missing patterns above the full journal, which shows
        // what was sent instead.
        Assert.True(!missing.Any(), $"{string.Join('\n', missing)}\nis not in\n{journal}");
    }

    /// <summary>
    /// A finished battle sends four events: entry, start, and the result in two forms. The level is
    /// 0 for the campaign's first battle, but 11 and 16 for portal and dungeon, the levels at which
    /// those plays start.
    /// </summary>
    private static string[] Battle(string mode, int level, string result) =>
    [
        $"enter_game_mode mode_id={mode} {Tail}",
        $"combat mode_id={mode} result=start level_id={level} {Tail}",
        $"game_mode_result mode_id={mode} result={result} {Tail}",
        $"combat mode_id={mode} result={result} level_id={level} {Tail}",
    ];

    /// <summary>
    /// Ends the level at once as a win, skipping the fight; the events must still be sent.
    /// </summary>
    private static void Win(GameDriver game) => game.Battle.ForceWinCombatLevel();

    private static void PayInFull(GameDriver game, string id)
    {
        var building = game.Building(id);
        // Stocks are set to exactly the order's amounts before the king walks up, because standing
        // at the box is what pays.
        building.CachedCurrentOrder.ForEach(line => game.Holding(line.itemId, line.targetAmount));
        // A paid beacon order removes the building, so its disappearance marks the end of payment.
        game.WalkTo(building.OrderBox!).UntilReading(() => !building.Exists(), "the land to be restored");
    }

    private static void Train(GameDriver game)
    {
        var rows = game.OpenKingPanel().KingPanel.StatUpgradeContainer.GetAllInTree<StatUpgradeContainer>().ToList();
        // Rows are asked again after each purchase, since one upgrade can change what may be
        // bought next. The loop ends when no row can be upgraded, so the potions held must last
        // until then.
        while (rows.Find(row => row.CanUpgrade()) is { } row)
            game.Tap(row.UpgradeButton).Wait(0.3f).Settle();
        // The tier comes last, after every stat has been raised as far as it goes.
        game.BuyTier().Wait(1);
    }

    /// <summary>
    /// The blueprints are granted first because the upgrade spends them, and the piece is equipped
    /// before it is upgraded so that both events are sent.
    /// </summary>
    private static void Improve(GameDriver game, GearInstance gear) =>
        game.Holding(GameConfig.Instance.GearTypeMap[0].BlueprintId, 100).EquipGear(gear).UpgradeGear(gear);
}
