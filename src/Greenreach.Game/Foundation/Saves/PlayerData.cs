namespace Greenreach.Game.Foundation.Saves;

/// <summary>What belongs to the player rather than to a scene: where to come back to, ad-free time and the wallet.</summary>
public static partial class PlayerData
{
    public const string SC_WALLET_KEY = SaveKeys.SoftCurrencyWallet;
    public const string AD_FREE_TIME = SaveKeys.AdFreeTime;
    public const string LAST_PLAYED_SCENE = SaveKeys.LastPlayedScene;

    /// <summary>Off after a progress reset, so that quitting does not write the old progress back.</summary>
    public static bool canSave => Current.CanSave;

    public static string sceneLevelId => Current.LevelId;

    public static long scWallet => Current.Wallet;

    /// <summary>Raised with the new balance.</summary>
    public static Signal<long> onSCWalletChange => Current.WalletChanged;

    /// <summary>Seconds of play over all runs.</summary>
    public static float adFreeGameplayTime => (float)Current.GameplayTime;

    /// <summary>Seconds of play since the app started.</summary>
    public static float adFreeSessionTime => Current.SessionTime;

    /// <summary>Seconds of play since the last ad.</summary>
    public static float adFreeGameplayInterval => Current.Interval;

    private static State Current => PerApp.Get<State>();

    private static GameConfig? gameConfig => AssetSingleton<GameConfig>.Instance;

    public static void SetSave(bool save) => Current.CanSave = save;

    /// <summary>Empties the save and ends the app, with saving off so that the quit does not write the old game back.</summary>
    public static void DeleteProgressAndQuit()
    {
        Database.Instance.ForceResetSave();
        Database.Instance.ForceWriteSave();
        SetSave(false);
        App.Current.RequestQuit();
    }

    /// <summary>The save of a pause, a resume or a quit.</summary>
    public static void Save()
    {
        if (!canSave)
            return;

        SaveGrid();
        Database.Instance.ForceWriteSave();
    }

    /// <summary>Names the scene to come back to, and saves.</summary>
    public static void SetLevelId(string id)
    {
        Current.LevelId = id;
        if (!canSave)
            return;

        Database.Instance.SetData(LAST_PLAYED_SCENE, id, save: true);
        Database.Instance.ForceWriteSave();
    }

    public static string GetLastPlayedScene() => Database.Instance.GetData(LAST_PLAYED_SCENE, "");

    public static void AddToAdFreeGameTime(float time)
    {
        Current.GameplayTime += time;
        Current.Interval += time;
        Current.SessionTime += time;
        Database.Instance.SetData(AD_FREE_TIME, adFreeGameplayTime, save: true);
    }

    public static void ResetAdFreeInterval() => Current.Interval = 0;

    public static void ResetAdFreeSessionTime() => Current.SessionTime = 0;

    public static void ResetAdFreeGameplay() => Current.GameplayTime = 0;

    /// <summary>The player has played long enough to see interstitials at all.</summary>
    public static bool CanEnableAds() => gameConfig is null || adFreeGameplayTime > Qolo.FirstInterstitialSeconds.Value;

    /// <summary>An interstitial is due.</summary>
    public static bool CanShowAds()
    {
        if (gameConfig is not { } config)
            return true;

        return CanEnableAds()
            && adFreeGameplayInterval > Qolo.InterstitialFrequencySeconds.Value
            && adFreeSessionTime > config.SessionAdFreeGameplayTime;
    }

    public static bool HasSC(long value) => scWallet >= value;

    public static void EarnSC(long value) => SetWallet(scWallet + value);

    public static bool SpendSC(long value)
    {
        if (!HasSC(value))
            return false;

        SetWallet(Math.Max(0, scWallet - value));
        return true;
    }

    private static void SetWallet(long balance)
    {
        Current.Wallet = balance;
        Database.Instance.SetData(SC_WALLET_KEY, balance, save: true);
        onSCWalletChange.Raise(balance);
    }

    private sealed class State
    {
        public readonly Signal<long> WalletChanged = new();
        public readonly Signal SavingGrid = new();
        public bool CanSave = true;
        public string LevelId = GetLastPlayedScene();
        public long Wallet = Database.Instance.GetData(SC_WALLET_KEY, 0L);
        public float SessionTime;
        public float Interval;

        // A float would stop counting frames after some days of play.
        public double GameplayTime = Database.Instance.GetData(AD_FREE_TIME, 0f);
    }
}
