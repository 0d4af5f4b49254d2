/*
 * Builds the HUD's mission card in two forms, a full card and a scroll icon, and hands both to
 * MainTaskHUD together with the parts that it fills in. The full card holds an icon, a description
 * and, in one shared spot, a progress bar and a claim box. The row of goods starts empty, and
 * WantedGood goes along as the template for its entries.
 */
using Greenreach.Game.Hud.Widgets;
using Greenreach.Game.World.Missions;

namespace Greenreach.Content.Screens.Missions;

/// <summary>The card below the level bar that says what to do next. The goods that a building wants hang from it.</summary>
public static class MissionCard
{
    private const float Width = 680;
    private const float Height = 172;
    private const float TextLeft = 170;
    /// <summary>
    /// 680 - 170 - 26 leaves 484 for the description, the bar and the claim box.
    /// </summary>
    private const float TextWidth = Width - TextLeft - 26;

    public static SceneObject Build()
    {
        var progress = Ui.Bar(Tone.Green, TextWidth, 56).With(Ui.Text(size: 36).As(out var amount).Within(TextWidth - 20, 52));
        var claim = Ui.Box(Tone.Green.Chip, TextWidth, 64).With(
            new Pulse { Amount = 0.03f },
            Ui.Text(size: 36).Says("Mission.Claim").Within(TextWidth - 20, 52).Centred(Anchor.Centre, y: 4));

        var card = Ui.Pressable(Ui.Box(Theme.Card, Width, Height).With(
            Ui.Box(Theme.Well, 134, 130).Pinned(Anchor.TopLeft, 18, -17).With(Ui.Icon(null, 112).As(out var icon)),
            Ui.Prose(size: 42).As(out var description).Within(TextWidth, 76).Aligned(Anchor.Left)
                .Pinned(Anchor.TopLeft, TextLeft, -10),
            Ui.Group("progress", TextWidth, 64).Pinned(Anchor.BottomLeft, TextLeft, 22).With(progress, claim)));

        // It starts 2 below the card, at -174, and belongs to the full form, so hiding that form
        // hides the goods too.
        var goods = Ui.Row(8).Pinned(Anchor.TopLeft, 18, -Height - 2).With(new KeepClear());
        var maximised = Ui.Layer("maximised").With(card.Named("mission").Pinned(Anchor.TopLeft), goods);
        var minimised = Ui.Icon("scroll", 112).Pinned(Anchor.TopLeft).Owner;
        // Half the size is added because the position is that of the middle: 20 + 340 and -160 -
        // 86 put the left edge at 20 and the top at -160.
        var container = Ui.Group("mission card", Width, Height).Centred(Anchor.TopLeft, 20 + Width / 2, -160 - Height / 2)
            .With(new PopIn { From = 0.6f, Seconds = 0.35f }, new KeepClear(), maximised, minimised);

        return Ui.Layer("missions").With(container, new MissionBriefing(), new MainTaskHUD
        {
            Container = container,
            Maximised = maximised,
            Minimised = minimised,
            ActiveState = progress.Owner,
            CompleteState = claim.Owner,
            SelectButton = card,
            Description = description,
            Icon = icon,
            FillBar = progress,
            Amount = amount,
            OrderComponentTemplate = WantedGood,
            OrderComponentContainer = goods.Owner,
        });
    }

    private static SceneObject WantedGood()
    {
        var (icon, amount, tick) = (Ui.Icon(null, 58), Ui.Text(size: 38), Ui.Icon("tick", 44));
        return Ui.Row(6, icon, amount, tick).Backed(Theme.Pill, 16, 4)
            .With(new OrderComponent { Icon = icon, AmountText = amount, CompletionTick = tick.Owner }).Owner;
    }
}
