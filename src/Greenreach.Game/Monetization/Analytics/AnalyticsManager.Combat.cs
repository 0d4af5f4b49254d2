/*
 * Reports game modes entered, their results, fights and weapon choices, each through SendToBoth
 * with the same parameters for both receivers.
 */
namespace Greenreach.Game.Monetization.Analytics;

public sealed partial class AnalyticsManager
{
    public void SendEnterGameMode(string modeId) => SendToBoth("enter_game_mode", ("mode_id", modeId));

    public void SendGameModeResult(string modeId, string result) =>
        SendToBoth("game_mode_result", ("mode_id", modeId), ("result", result));

    public void SendCombatLevel(string modedId, int level, string result) =>
        SendToBoth("combat", ("mode_id", modedId), ("result", result), ("level_id", level));

    /// <summary>
    /// The weapon is sent by its enum name, so renaming a member changes the reported item_id.
    /// </summary>
    public void SendCombatWeaponSelection(CombatWeaponType weaponType, int level) =>
        SendToBoth("combat_weapon_selection", ("item_id", weaponType.ToString()), ("level_id", level));
}
