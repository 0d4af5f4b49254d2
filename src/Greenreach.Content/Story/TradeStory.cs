/*
 * Lists the dialogs on the trader and the keep's perks, built by Dialog.Once so that their
 * completion is saved.
 */
using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said about the trader and the keep's perks.</summary>
public static class TradeStory
{
    public const string TraderOpens = "trader_opens";
    public const string Perks = "keep_perks";
    public const string FirstPerk = "first_perk";

    /// <summary>
    /// Only FirstPerk brings in the king, on its second page, "Dialog.first_perk.2".
    /// </summary>
    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once(TraderOpens, Steward, Steward),
        Dialog.Once(Perks, Steward, Steward),
        Dialog.Once(FirstPerk, Steward, King),
    ];
}
