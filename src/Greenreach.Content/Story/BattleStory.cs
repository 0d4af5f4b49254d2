using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said as the king first sets foot on a battlefield.</summary>
public static class BattleStory
{
    public const string FirstBattle = "first_battle";

    public static DialogData Challenge { get; } = Dialog.Once(FirstBattle, Witch, Steward);
}
