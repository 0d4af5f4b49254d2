/*
 * Lists the dialogs for the campaign, portal and dungeon, built by Dialog.Once so that their
 * completion is saved.
 */
using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said about the gates, and about the battles behind them.</summary>
public static class GateStory
{
    public const string CampaignOpens = "campaign_opens";
    public const string Map = "campaign_map";
    public const string Win = "campaign_win";
    public const string Loss = "campaign_loss";
    public const string PortalOpens = "portal_opens";
    public const string DungeonOpens = "dungeon_opens";
    /// <summary>
    /// Text keys follow this value and not the constant's name: the first page reads
    /// "Dialog.dungeon_suggestion.1".
    /// </summary>
    public const string TryTheDungeon = "dungeon_suggestion";

    /// <summary>
    /// A speaker added to a dialog needs one more text: Win has three, up to
    /// "Dialog.campaign_win.3".
    /// </summary>
    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once(CampaignOpens, Steward, Steward),
        Dialog.Once(Map, Steward, Steward),
        Dialog.Once(Win, Steward, Witch, King),
        Dialog.Once(Loss, Witch, Steward),
        Dialog.Once(PortalOpens, Steward, Steward),
        Dialog.Once(DungeonOpens, Steward, Steward),
        Dialog.Once(TryTheDungeon, Steward, Steward),
    ];
}
