using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Content.Screens.Buildings;

/// <summary>The widget for one wanted item.</summary>
public static class OrderLine
{
    /// <summary>The icon with its amount below it.</summary>
    public static SceneObject Build()
    {
        var line = Tile(null, out var icon, out var amount).Named("order line");
        var tick = Ui.Icon("tick", 46).Centred(Anchor.TopRight, -14, -14).With(new PopIn { From = 0.3f });
        return line.With(tick, new OrderComponent { Icon = icon, AmountText = amount, CompletionTick = tick.Owner });
    }

    /// <summary>The same look for anything else that stands in a row with the lines.</summary>
    public static SceneObject Tile(string? picture, out Image icon, out Label amount) => Ui.Group("tile", 100, 116).With(
        Ui.Icon(picture, 78).Centred(Anchor.Top, y: -39).As(out icon),
        Ui.Text().Within(98, 50).Centred(Anchor.Bottom, y: 28).As(out amount));
}
