/*
 * Checks the player's lasting data: play time that decides on ads, board orders, the wallet, and
 * the version that migrations start from. The tests change PlayerData or the database, save, and
 * restart the rig to see what was really stored. PlayerData is static, so its state is shared by
 * the whole process and each test relies on a new DataRig to begin from a clean one.
 */
using Greenreach.Game.MergeGrid;

namespace Greenreach.Tests.Game.Foundation.Saves;

public sealed class PlayerDataTests : IDisposable
{
    private readonly DataRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_interstitial_is_due_only_after_enough_play_in_all_and_since_the_last_ad()
    {
        // Total play reaches its limit at 120 s, while the time since the last ad has to exceed
        // 120 s: exactly 120 is not enough, 120.5 is.
        Assert.Equal((false, false), AfterPlaying(60));
        Assert.Equal((true, false), AfterPlaying(60));
        Assert.Equal((true, true), AfterPlaying(0.5f));
        PlayerData.ResetAdFreeInterval();
        Assert.Equal((true, false), AfterPlaying(120));

        PlayerData.Save();
        rig.Restart();
        Qolo.TimerInterstitialSessionAdFree.Value = 200;

        // The total survives the restart, so ads stay enabled. The time since the last ad starts
        // over: with the limit at 200, the 120 s from before do not help, and an ad is due at 201.
        Assert.Equal((true, false), AfterPlaying(0));
        Assert.Equal((true, false), AfterPlaying(200));
        Assert.Equal((true, true), AfterPlaying(1));

        static (bool, bool) AfterPlaying(float seconds)
        {
            PlayerData.AddToAdFreeGameTime(seconds);
            return (PlayerData.CanEnableAds(), PlayerData.CanShowAds());
        }
    }

    [Fact]
    public void The_session_and_the_total_play_are_reset_each_on_its_own()
    {
        // One call feeds three counters. Neither reset touches the interval, which stays at 100.
        PlayerData.AddToAdFreeGameTime(100);

        PlayerData.ResetAdFreeSessionTime();
        Assert.Equal((0, 100, 100), (PlayerData.adFreeSessionTime, PlayerData.adFreeGameplayTime, PlayerData.adFreeGameplayInterval));
        PlayerData.ResetAdFreeGameplay();
        Assert.Equal((0, 0, 100), (PlayerData.adFreeSessionTime, PlayerData.adFreeGameplayTime, PlayerData.adFreeGameplayInterval));
        Assert.False(PlayerData.CanEnableAds());
    }

    [Fact]
    public void Days_of_play_still_count_every_frame()
    {
        // Near 600,000 a float moves in steps of 1/16, so adding 1/60 to it would round back to
        // the same number. The total has to be kept more precisely for 60 frames to add up to one
        // second.
        const float days = 600_000;
        Database.Instance.SetData(SaveKeys.AdFreeTime, days, save: true);
        Database.Instance.ForceWriteSave();
        rig.Restart();

        for (var frame = 0; frame < 60; frame++)
            PlayerData.AddToAdFreeGameTime(1 / 60f);

        Assert.Equal(days + 1, PlayerData.adFreeGameplayTime, tolerance: 0.1f);
    }

    [Fact]
    public void A_reset_of_the_board_orders_is_saved_empty()
    {
        Database.Instance.SetData<List<OrderSave>>(SaveKeys.PlatformOrders, [new("gem_3", true)], save: true);
        PlayerData.Save();
        rig.Restart();
        Assert.Single(PlayerData.GetPlatformOrderSave());

        // The emptied list must itself be written, or the old order would return with the restart.
        PlayerData.ResetPlatformOrderSave();
        PlayerData.Save();
        rig.Restart();

        Assert.Empty(PlayerData.GetPlatformOrderSave());
    }

    [Fact]
    public void The_wallet_pays_only_what_it_holds_and_is_saved_on_entering_a_scene()
    {
        List<long> balances = [];
        PlayerData.onSCWalletChange.Listen(balances.Add);

        PlayerData.EarnSC(5);
        // The refused payment of 6 leaves the 5 in place and tells the listener nothing, so the
        // balances run 5, 0, 2.
        Assert.Equal((false, true), (PlayerData.SpendSC(6), PlayerData.SpendSC(5)));
        PlayerData.EarnSC(2);
        // Entering a scene stores the wallet; there is no call to Save before the restart.
        PlayerData.SetLevelId("sea");
        rig.Restart();

        Assert.Equal([5, 0, 2], balances);
        Assert.Equal((2, "sea"), (PlayerData.scWallet, PlayerData.sceneLevelId));
    }

    /// <summary>
    /// A step runs if it is newer than the saved version and not newer than the installed one. From
    /// 1.0 to 1.2.0 that includes 1.0.0, since 1.0 is older than it. With no readable saved version
    /// nothing runs and the installed one is stored.
    /// </summary>
    [Theory]
    [InlineData("1.0", "1.2.0", "1.0.0 1.2 1.2.0", "1.2.0")]
    [InlineData("1.2", "1.2.5", "1.2.0", "1.2.5")]
    [InlineData("2.0", "1.2", "", "1.2")]
    [InlineData(null, "2.0", "", "2.0")]
    [InlineData("one", "2.0", "", "2.0")]
    [InlineData("1.2", "4.0", "1.2.0 2.0", "2.0")]
    public void Migrations_between_the_saved_and_the_installed_version_run_up_to_the_first_that_fails(
        string? saved, string installed, string run, string stored)
    {
        rig.Setup = rig.Setup with { Version = installed };
        rig.Restart();
        Database.Instance.SetData(SaveKeys.LastLoadedGameVersion, saved, save: true);
        // Step 3.0 throws in the last row: 4.0 is not run, and 2.0, the last to succeed, is
        // stored, so the next start would go on from there.
        List<string> ran = [];
        (Version, Action) failing = (new Version(3, 0), () => throw new FormatException());

        UpdateMigrationController.Migrate([Step("1.0.0"), Step("1.2"), Step("1.2.0"), Step("2.0"), failing, Step("4.0")]);

        Assert.Equal((run, stored), (string.Join(' ', ran), Database.Instance.GetData(SaveKeys.LastLoadedGameVersion, "")));
        // Counts the expected error and removes it in one call; it is there only where the stored
        // version falls short of the installed one.
        Assert.Equal(stored == installed ? 0 : 1, rig.Host.Errors.RemoveAll(error => error.Contains(nameof(FormatException))));

        (Version, Action) Step(string version) => (Version.Parse(version), () => ran.Add(version));
    }
}
