using Greenreach.Content.Screens.Gear;
using Greenreach.Game.Hud.Widgets;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Content.Screens.Rewards;

/// <summary>Rewards as square cards, for any row or grid.</summary>
public static class RewardLists
{
    /// <summary>The least that leaves room for a readable amount.</summary>
    public const float SmallCard = 120;

    /// <summary>What builds a list of cards of one size.</summary>
    public static RewardController Of(float cardSize) => new()
    {
        ItemRewardComponentTemplate = () => Counted(cardSize),
        RarityGearHolderTemplate = () => GearCells.Draw(cardSize).Owner,
        GearRewardComponentTemplate = () => GearCells.Display(cardSize).Owner,
    };

    /// <summary>A card with an icon over an amount.</summary>
    public static SceneObject Counted(float size) => Ui.Box(Theme.Card, size, size).Named("reward").With(
        Ui.Icon(null, size * 0.64f).Centred(Anchor.Centre, y: size * 0.11f).As(out var icon),
        Ui.Text(size: Math.Max(Theme.SmallText, size * 0.26f)).Centred(Anchor.Bottom, y: size * 0.2f).As(out var amount),
        Ui.Group("tick").As(out var tick),
        new OrderComponent { Icon = icon, AmountText = amount, CompletionTick = tick }).Owner;
}
