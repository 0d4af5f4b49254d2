/*
 * Sends events straight through AnalyticsManager on a bare engine rig and compares the lines that
 * both services leave in the journal. The constructor fixes the play time, level and inventory
 * from which the manager fills the shared parameters, so whole lines can be compared as text.
 * Later tests make the publisher unavailable, restart the host or refuse journal writes, and look
 * at what is still recorded.
 */
using Greenreach.Content.Tunables;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Services.Analytics;
using Greenreach.Services.Publisher;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Game.Monetization;

public sealed class AnalyticsManagerTests : IDisposable
{
    /// <summary>
    /// The stored play time of 90.75 is reported as 90: the fraction is dropped.
    /// </summary>
    private const string Tail = "level=7 playtime=90 ab_variant=default";

    private readonly EngineRig rig = new(new SceneDefinition(
        "assets", () => new SceneObject("assets").With(new AssetRegistry { scriptableMap = [GameTunables.Create()] })));

    public AnalyticsManagerTests()
    {
        rig.Host.Preferences.Set(SaveKeys.Preferences.PlayTime, "90.75");
        Database.Instance.SetData(SaveKeys.PlayerLevel, 7, save: true);
        Database.Instance.SetData(SaveKeys.SentFirstLevel, true, save: true);
        // The zero stocks matter: the analytics balance leaves them out and sends only wood, while
        // the publisher gets all three.
        var owned = new Dictionary<string, int> { ["stone"] = 0, ["wood"] = 12, [GameConfig.Instance.HCItemId] = 0 };
        Database.Instance.SetData(SaveKeys.Inventory, owned, save: true);
    }

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Events_reach_both_services_with_their_parameters_in_order()
    {
        // A building's level-up also sends the currency balance, whose two lines fall between the
        // analytics and publisher lines of the level-up itself.
        Analytics.SendBuildingLevelUp("keep", 2);
        Analytics.SendGearAcquired("sword", GearType.Weapon, Rarity.Common, 3);
        // final_amount is the stored stock, not a sum made here: spending 20 reports 0 gems, and
        // gaining 1 wood below reports 12, not 13.
        Analytics.SendSpendHC("combat_revive", 20);
        Analytics.SendItem("wood", 1, ResourceFlowType.Undefined);

        const string Gear = "gear_id=sword gear_type=Weapon gear_rarity=Common gear_level=3";
        Assert.Equal(
            [
                $"analytics building_level_up building_id=keep level_id=2 {Tail}",
                "analytics currency_balance value_wood=12 level=7 ab_variant=default",
                """publisher currency_balance value={"stone":0,"wood":12,"gems":0} level=7""",
                "publisher building_level_up building_id=keep level_id=2 level=7",
                $"analytics gear_acquire {Gear} level=7",
                "publisher item_obtained item=sword level=3 reason=Progression",
                $"analytics hc_spent item_id=combat_revive value=20 {Tail}",
                "publisher resource_flow kind=Sink currency=hard_currency amount=20 final_amount=0 item_type=null"
                    + " item=combat_revive reason=Progression",
                $"analytics item_gain item_id=wood value=1 {Tail}",
                "publisher resource_flow kind=Undefined currency=wood amount=1 final_amount=12 item_type=null"
                    + " item=wood reason=Progression",
            ],
            Journal.Events());
    }

    [Fact]
    public void Until_the_publisher_is_initialised_only_it_is_told_and_no_ad_is_counted()
    {
        Outside.Settings.Unavailable.Add(ServiceName.Publisher);

        Analytics.SendTrader("planks");
        Analytics.SendInterView("here");

        Assert.Equal(["publisher trader item_id=planks"], Journal.Events());
        // The interstitial view leaves no line and no count, so views made before initialisation
        // are lost to the lifetime total.
        Assert.Equal(0, Database.Instance.GetData(SaveKeys.AdsWatchedLifetime, 0));
    }

    [Fact]
    public void Both_kinds_of_ad_share_a_count_that_survives_a_kill()
    {
        Analytics.SendInterView("here");

        // Starting again without quitting stands for a kill, so the first view must already have
        // been saved for the second to report 2.
        rig.Host.Start(rig.Host.App.Setup);
        rig.Host.Step();
        Analytics.SendRVView("there");

        Assert.Equal($"analytics rv_view rv_placement_id=there ads_watched_lifetime=2 {Tail}", Journal.Events()[^1]);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_costs_one_warning()
    {
        ((MemoryFolder)rig.Host.Files).RefusesWrites = name => name == EventJournal.FileName;

        Analytics.SendTrader("planks");

        // One trader event is written for each service, yet the refused writes may warn only once.
        Assert.Single(rig.Host.Warnings);
    }
}
