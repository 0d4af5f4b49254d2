using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Labels;

/// <summary>The prize that hangs over a group of foes.</summary>
public static class GroupLabel
{
    public const string Id = "enemy_group";

    public static IEnumerable<ContextUIMap> Labels => [new(Id, Build)];

    private static SceneObject Build() => Ui.Group("enemy group label").With(
        Ui.Row(6, Ui.Icon("skull", 56), Ui.Icon("arrow_right", 36), Ui.Icon(null, 60).As(out var icon), Ui.Text().As(out var count))
            .Backed(Theme.Pill, 20, 8).Centred(Anchor.Centre, y: 240).With(new GiveWay(Manners.Tag)).As(out var pill),
        new EnemyGroupContextUI { Container = pill.Owner, ItemIcon = icon, ItemCount = count });
}
