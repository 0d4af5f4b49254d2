using Greenreach.Services.Publisher;

namespace Greenreach.Game.Foundation.Remote;

/// <summary>The remote variables, each with its key and default. Read one where it is used, and keep nothing.</summary>
public static class Qolo
{
    /// <summary>Ad-free play time between two interstitials.</summary>
    public static RemoteValue<int> InterstitialFrequencySeconds => Store.Integer("I_INTERSTITIAL_FREQUENCY_SECONDS", 120);

    /// <summary>Ad-free play time, over all runs, before the first interstitial.</summary>
    public static RemoteValue<int> FirstInterstitialSeconds => Store.Integer("I_FIRST_INTERSTITIAL_SECONDS", 60);

    /// <summary>While off, only forced interstitials are shown.</summary>
    public static RemoteValue<bool> EnableInterstitial => Store.Boolean("B_ENABLE_INTERSTITIAL", false);

    public static RemoteValue<bool> EnableBanner => Store.Boolean("B_ENABLE_BANNER", true);

    /// <summary>Seconds of play after each start that see no interstitial.</summary>
    public static RemoteValue<int> TimerInterstitialSessionAdFree => Store.Integer("I_TIMER_INTERSTITIAL_SESSION_AD_FREE", 0);

    /// <summary>The folder of the sheet set, read once when the sheets load.</summary>
    public static RemoteValue<string> DataSheetPath => Store.Text("S_DATA_SHEET_PATH", "Game_Data");

    /// <summary>The player level from which a video chest may hold the trade goods that the mission needs.</summary>
    public static RemoteValue<int> RvChestShowTraderItemAtLevel => Store.Integer("I_RV_CHEST_SHOW_TRADER_ITEM_AT_LEVEL", 14);

    /// <summary>The least real seconds between two video chests.</summary>
    public static RemoteValue<int> RvChestSpawnTimer => Store.Integer("I_RV_CHEST_SPAWN_TIMER", 80);

    /// <summary>Revives in a run that a video pays for.</summary>
    public static RemoteValue<int> RvCombatReviveCount => Store.Integer("I_RV_COMBAT_REVIVE_COUNT", 1);

    /// <summary>Take-all choices in a run that a video pays for.</summary>
    public static RemoteValue<int> RvCombatTakeAllCount => Store.Integer("I_RV_COMBAT_TAKE_ALL_COUNT", 1);

    /// <summary>Seconds between two video offers on the HUD.</summary>
    public static RemoteValue<int> RvDynamicDelayBetweenOffers => Store.Integer("I_RV_DYNAMIC_DELAY_BETWEEN_OFFERS", 10);

    public static RemoteValue<int> RvDynamicOfferMinLevel => Store.Integer("I_RV_DYNAMIC_OFFER_MIN_LEVEL", 3);

    public static RemoteValue<int> CbUnlockPortalAt => Store.Integer("I_CB_UNLOCK_PORTAL_AT", 11);

    public static RemoteValue<int> CbUnlockDungeonAt => Store.Integer("I_CB_UNLOCK_DUNGEON_AT", 16);

    public static RemoteValue<int> EbUnlockTraderAt => Store.Integer("I_EB_UNLOCK_TRADER_AT", 8);

    public static RemoteValue<int> EbUnlockKeepUpgradeAt => Store.Integer("I_EB_UNLOCK_KEEP_UPGRADE_AT", 8);

    public static RemoteValue<bool> EnableStoryIntro => Store.Boolean("B_ENABLE_STORY_INTRO", true);

    /// <summary>Prefer the publisher's high-value ads.</summary>
    public static RemoteValue<bool> EnableHva => Store.Boolean("B_ENABLE_HVA", false);

    private static IRemoteVariables Store => Outside.Publisher.RemoteVariables;
}
