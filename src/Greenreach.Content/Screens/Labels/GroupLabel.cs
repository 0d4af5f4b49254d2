/*
 * Builds the pill of skull, arrow, prize icon and count registered under `Id`; icon and count
 * start empty and go to `EnemyGroupContextUI`, while `Manners.Tag` lets `LabelTraffic` shift the
 * pill up to 60 pixels each way or hide it.
 */
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Labels;

/// <summary>The prize that hangs over a group of foes.</summary>
public static class GroupLabel
{
    public const string Id = "enemy_group";

    public static IEnumerable<ContextUIMap> Labels => [new(Id, Build)];

    private static SceneObject Build()
    {
        var (prize, count) = (Ui.Icon(null, 60), Ui.Text());
        var pill = Ui.Row(6, Ui.Icon("skull", 56), Ui.Icon("arrow_right", 36), prize, count)
            .Backed(Theme.Pill, 20, 8).Centred(Anchor.Centre, y: 240).With(new GiveWay(Manners.Tag)).Owner;

        return Ui.Group("enemy group label")
            .With(pill, new EnemyGroupContextUI { Container = pill, ItemIcon = prize, ItemCount = count });
    }
}
