using Greenreach.Content.Screens.Rewards;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Content.Screens.Gates;

/// <summary>What the panels before and after a battle have in common.</summary>
public static class GateParts
{
    public const float Width = 840;

    private const float CardSize = 144;

    /// <summary>A hollow with a heading and a row of reward cards.</summary>
    public static Image RewardTray(out RewardPreview rewards)
    {
        var cards = Ui.Row(14).Centred(Anchor.Bottom, y: 100);
        rewards = new RewardPreview(RewardLists.Of(CardSize), cards.Owner);
        return Ui.Box(Theme.Well, Width, 260).With(Ui.Prose().Says("UI.Gate.Rewards").Centred(Anchor.Top, y: -46), cards);
    }

    /// <summary>A picture before turning rays.</summary>
    public static SceneObject Emblem(Image picture, Color rays)
    {
        var size = picture.Bounds.Width;
        return Ui.Group("emblem", size * 1.2f, size * 1.2f).With(Ui.Rays(size * 1.5f, rays), picture);
    }

    /// <summary>The green button that starts a battle.</summary>
    public static Button StartButton(string textKey) =>
        Ui.Button(Tone.Green, 480, 150, Ui.Icon("sword", 84), Ui.Text(size: Theme.TitleText).Says(textKey));
}
