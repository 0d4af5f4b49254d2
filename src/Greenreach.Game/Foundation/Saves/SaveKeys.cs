/*
 * Names the entries that saved values are stored under. A constant serves a value that exists once
 * per save. A method puts an id, a scene name or a mode into a fixed text, so that each object,
 * scene or mode has an entry of its own. Nothing is read or written here: callers pass the string
 * on, as UpdateMigrationUtility does with LastLoadedGameVersion and the Database. Nothing compares
 * the keys with each other either, so a new one must differ from the constants and also from what
 * the methods can build.
 */
namespace Greenreach.Game.Foundation.Saves;

/// <summary>
/// Every key that progress is kept under. Players' saves depend on each spelling. A method builds a new string, so code that
/// runs every frame keeps its result.
/// </summary>
public static class SaveKeys
{
    // The app and its settings
    public const string LastPlayedScene = "last_played_scene";
    /// <summary>
    /// Holds a version as text, such as 0.0.200. UpdateMigrationController writes it after each
    /// step that succeeds, so after a failure the next start begins with the step that failed. If
    /// it is missing or does not parse, the installed version stands in and no step runs.
    /// </summary>
    public const string LastLoadedGameVersion = "last_loaded_game_version";
    public const string IntroStoryLoaded = "intro_story_loaded";
    public const string AdFreeTime = "ad_free_time";
    public const string SoftCurrencyWallet = "sc_wallet";
    public const string Language = "language";
    public const string Volume = "volume";
    public const string Music = "music";
    public const string Vibration = "vibration";
    public const string ReviewDisplayed = "review_displayed";

    public static string NotificationPermission(int attemptId) => $"notif_permission_{attemptId}";

    /// <summary>
    /// The event id follows the prefix directly, and DialogCompleted starts with the same word. An
    /// event id of "dialog_intro" would give "completed_dialog_intro", which is also the key of the
    /// dialog "intro", so event ids must not begin with "dialog_".
    /// </summary>
    public static string TutorialCompleted(string eventId) => $"completed_{eventId}";

    // The king and what he owns
    public const string Inventory = "inventory";
    public const string GearInventory = "gear_inventory";
    public const string EquippedGear = "equipped_gear";
    public const string GearIndex = "gear_index";
    public const string UnitPool = "unit_pool";
    public const string PlayerLevel = "player_level";
    public const string PlayerCurrentXP = "player_currentXP";
    public const string SentFirstLevel = "sent_first_level";
    public const string PlayerTier = "player_tier";

    /// <summary>
    /// The stat goes in by its member name, as in "player_stat_level_Damage". Renaming a member of
    /// StatType therefore changes the key, and the level saved under the old name is no longer
    /// found.
    /// </summary>
    public static string PlayerStatLevel(StatType stat) => $"player_stat_level_{stat}";

    // Things in a camp, by their unique id
    public static string BuildingOrder(uint id) => $"b_order_{id}";

    /// <summary>
    /// Shares its id with the other keys of the same object, and the prefix alone keeps them apart:
    /// id 7 gives "b_level_7" here and "b_order_7" for the order.
    /// </summary>
    public static string BuildingLevel(uint id) => $"b_level_{id}";

    public static string BuildingActiveUnits(uint id) => $"b_active_units_{id}";

    public static string StackedCounts(uint id) => $"stacked_c_{id}";

    public static string StackedTime(uint id) => $"stacked_t_{id}";

    public static string WorkerCage(uint id) => $"worker_cage_{id}";

    public static string Harvested(uint id) => $"harvest_{id}";

    public static string ChestRewarded(uint id) => $"rewarded_{id}";
    public const string ChestUnpaid = "chest_unpaid";

    /// <summary>Goes by the object's name and not by its id, so such objects need names of their own.</summary>
    public static string Included(UniqueID id) => $"included_{id.DisplayText}";

    // A camp or the sea, by its scene's name
    public static string SavedDiameter(string scene) => $"saved_diameter_{scene}";

    public static string ForceMount(string scene) => $"force_mount_{scene}";

    /// <summary>
    /// Shares the start "first_time_" with SpawnHighlighted and FirstTimeEnemySpawn. A scene named
    /// "h_x" would get the key that SpawnHighlighted builds for "x", and one named "enemy_spawn"
    /// would get the enemy circles' key.
    /// </summary>
    public static string BoatHighlighted(string scene) => $"first_time_{scene}";

    public static string SpawnHighlighted(string scene) => $"first_time_h_{scene}";

    public static string OwedDialogs(string scene) => $"owed_dialogs_{scene}";

    // The keep and the trader
    public const string KeepUpgradeMainTrackLevel = "keep_upgrade_main_track_level";
    public const string KeepUpgradeStats = "keep_upgrade_stats";
    public const string TraderActiveTrades = "trader_active_trades";
    public const string TraderCompleteTrades = "trader_complete_trades";
    public const string TraderTime = "trader_time";

    public static string TraderUnlock(string itemId) => $"trader_unlock_{itemId}";

    // Enemy circles
    public const string EnemySpawnTimer = "enemy_spawn_timer";
    public const string EnemyCountCircle = "enemy_count_circle";
    public const string FirstTimeEnemySpawn = "first_time_enemy_spawn";
    public const string EnemyCircleTutorialArrow = "enemy_circle_tutorial_arrow";

    public static string RewardGear(string gearId) => $"reward_gear_id_{gearId}";

    // Missions, rewards and dialogs
    public const string MainTaskActive = "main_task_active";
    public const string MainTaskIndex = "main_task_index";
    public const string MainTaskUnpaid = "main_task_unpaid";
    public const string RewardsUnpaid = "rewards_unpaid";

    /// <summary>
    /// Only the position goes into the key, not the group, so position 0 of one group and position
    /// 0 of the next are the same entry. A value that is neither cleared nor overwritten carries
    /// over to the next group.
    /// </summary>
    public static string MainTaskGroupValue(int indexInGroup) => $"main_task_group_value_{indexInGroup}";

    public static string DialogCompleted(string dialogId) => $"completed_dialog_{dialogId}";

    // Sailing
    public const string SailingUnlocked = "sailing_unlocked";
    public const string SailingNotificationSeen = "sailing_notif_seen";

    /// <summary>
    /// The spelling "hightlight" is part of the key in players' saves, so it has to stay.
    /// </summary>
    public static string OutpostHighlight(uint id) => $"outpost_hightlight_{id}";

    // Combat
    public const string CombatLevelIndex = "combat_level_index";
    public const string CombatInfoShow = "combat_info_show";
    public const string CombatResult = "combat_unpaid_result";

    /// <summary>
    /// The mode comes first here and in BestKillCount, unlike in the other built keys. A search by
    /// prefix therefore finds the counts of one mode, not those of every mode.
    /// </summary>
    public static string TotalKillCount(string modeId) => $"{modeId}_total_kill_count";

    public static string BestKillCount(string modeId) => $"{modeId}_best_kill_count";

    // Videos, the store and offers
    public const string AdsWatchedLifetime = "ads_watched_lifetime";
    public const string RVChestSpawnCount = "rv_chest_spawn_count";
    public const string DailyShopDay = "daily_shop_day";
    public const string ActiveOffers = "active_offers";
    public const string ActiveOfferTime = "active_offer_time";

    public static string PackPurchased(string packId) => $"purchased_{packId}";

    public static string PackRVActive(string packId) => $"pack_rv_active_{packId}";

    public static string GearPackIndex(string packId) => $"gear_pack_index_{packId}";

    // The merge board
    public const string GridSave = "grid_save";
    public const string PlatformOrders = "platform_orders";

    public static string HasDiscovered(string itemId) => $"has_discovered_{itemId}";

    public static string HighestItem(string familyId) => $"highest_item_{familyId}";

    /// <summary>Kept in the host's preferences, not in the <see cref="Database"/>.</summary>
    public static class Preferences
    {
        public const string Mirror = "save_runtime_data";
        public const string PlayTime = "SessionTimeSeconds";
    }
}
