/*
 * Builds a card with a worker count and two buttons, one for a video and one for gems, and gives
 * its parts to CageContextUI. Build is listed under its id as a method, so listing it makes no
 * label yet.
 */
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Population;

/// <summary>The label over a cage, or over castaways at sea.</summary>
public static class CageLabel
{
    public const string Id = "cage";

    private const float ButtonHeight = 100;

    public static IEnumerable<ContextUIMap> Labels => [new(Id, Build)];

    private static SceneObject Build()
    {
        var video = Ui.VideoButton(Ui.Text(size: Theme.SmallText).Says("Cage.Free"), 250, ButtonHeight).Named("free for a video");
        var gems = Ui.GemButton(Ui.Text().As(out var price), 190, ButtonHeight).Named("free for gems");
        // The pop and the giving way belong to the card; the group around it has neither.
        var card = Ui.Row(12, Ui.Icon("worker", 84), Ui.Text(size: Theme.LargeText).As(out var count), video, gems)
            .Backed(Theme.Card, 22, 20).Pinned(Anchor.Bottom).With(new PopIn { From = 0.5f }, new GiveWay(Manners.Card));
        return Ui.Group("cage label").With(
            card,
            new CageContextUI { Container = card.Owner, WorkerCount = count, HCPrice = price, RVButton = video, HCButton = gems });
    }
}
