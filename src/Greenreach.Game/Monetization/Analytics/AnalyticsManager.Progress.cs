/*
 * Reports the player's progress through levels, buildings, missions, upgrades and gear. Upgrades
 * and acquired gear reach the publisher as typed item calls, whose ids and levels are built
 * separately from the event's parameters, so a change to one has to be carried over to the other
 * by hand. A building's level-up, and a character's on request, is followed by the wallet balance.
 */
using Greenreach.Services.Analytics;
using Greenreach.Services.Publisher;

namespace Greenreach.Game.Monetization.Analytics;

public sealed partial class AnalyticsManager
{
    /// <remarks>It never asks for the player's level, as the level controller calls it while it is being made.</remarks>
    public void SetLevelUpEvent(int level, bool sendWallet, string characterId)
    {
        SendExactly("level_up", ("character", characterId), ("level", level), Playtime, AbVariant);
        // The balance event includes PlayerLevel, so sendWallet has to be false while the level
        // controller is still being made.
        if (sendWallet)
            SendCurrencyBalance();
    }

    public void SendBuildingLevelUp(string buildingId, int level)
    {
        const string EventName = "building_level_up";
        // One list serves both receivers, which keeps their parameters alike.
        ReadOnlySpan<EventParameter> building = [("building_id", buildingId), ("level_id", level)];
        Send(EventName, building);
        SendCurrencyBalance();
        TellPublisher(EventName, building);
    }

    public void SendMainTaskComplete(int index) => Send("mission_completed", ("mission_id", index));

    public void SendKingUpgrade(string statType, int statLevel)
    {
        Send("king_upgrade", ("stat_type", statType), ("stat_level", statLevel));
        // The publisher gets one id for each stat: a statType of attack becomes
        // king_upgrade_attack, with the stat's level beside it.
        Publisher.ItemUpgraded(UpgradeType.Item, "king_upgrade_" + statType, statLevel, FlowReason.Progression);
    }

    public void SendKeepUpgrade(int mainTrackLevel)
    {
        Send("keep_upgrade", ("main_track_level", mainTrackLevel));
        Publisher.ItemUpgraded(UpgradeType.Item, "keep_upgrade_main_track_level", mainTrackLevel, FlowReason.Progression);
    }

    public void SendGearAcquired(string gearId, GearType gearType, Rarity rarity, int level)
    {
        // The level in Gear is the item's own; the player's is added after it.
        SendExactly("gear_acquire", [.. Gear(gearId, gearType, rarity, level), PlayerLevel]);
        Publisher.ItemObtained(gearId, level, FlowReason.Progression);
    }

    public void SendGearEquip(string gearId, GearType gearType, Rarity rarity, int level) =>
        SendToBoth("gear_equip", Gear(gearId, gearType, rarity, level));

    public void SendGearUpgrade(string gearId, GearType gearType, Rarity rarity, int level)
    {
        Send("gear_upgrade", Gear(gearId, gearType, rarity, level));
        Publisher.ItemUpgraded(UpgradeType.Upgrade, gearId, level, FlowReason.Progression);
    }

    /// <summary>
    /// Shared by the gear events so that their parameter names agree. Type and rarity go out as
    /// enum names, so renaming a member changes the reported data.
    /// </summary>
    private static EventParameter[] Gear(string gearId, GearType gearType, Rarity rarity, int level) =>
        [("gear_id", gearId), ("gear_type", gearType.ToString()), ("gear_rarity", rarity.ToString()), ("gear_level", level)];
}
