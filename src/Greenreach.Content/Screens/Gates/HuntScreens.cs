/*
 * Builds the entry panels of the dungeon and the portal, and the rating panel that follows such a
 * battle. Dungeon and Portal share Entry, which returns the modal and bundles its controls in a
 * HuntCard, and differ in colour, texts and controller. Rating builds its stars first, then places
 * their sockets in the window and gives the stars and shines to DungeonCombatRatingPanel, which
 * plays them in sequence.
 */
using Greenreach.Game.Combat.Hunts;

namespace Greenreach.Content.Screens.Gates;

/// <summary>The panels before and after a battle in the dungeon or beyond the portal.</summary>
public static class HuntScreens
{
    /// <summary>As many as such a battle has rewards.</summary>
    public const int StarCount = 5;

    public static SceneObject Dungeon()
    {
        var modal = Entry(Tone.Blue, "building_dungeon", "Buildings.Dungeon", "UI.Hunt.Dungeon", out var card);
        return Ui.Layer("dungeon panel")
            .With(modal, new DungeonPanelController { Container = modal, AnimationTime = Theme.QuickFade, Card = card });
    }

    public static SceneObject Portal()
    {
        var modal = Entry(Tone.Violet, "building_portal", "Buildings.Portal", "UI.Hunt.Portal", out var card);
        return Ui.Layer("portal panel")
            .With(modal, new PortalPanelController { Container = modal, AnimationTime = Theme.QuickFade, Card = card });
    }

    public static SceneObject Rating()
    {
        // ToArray is needed because the stars are read three times below. A lazy query would build
        // new ones each time, and the panel would then hold stars that are not in the window.
        var stars = Enumerable.Range(0, StarCount).Select(Star).ToArray();
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Gold,
            Ui.Text().Says("UI.Hunt.Result"),
            close: null,
            Ui.Group("stars", GateParts.Width, 220).With(stars.Select(star => star.Socket)),
            Tally("skull", "UI.Hunt.Defeated", GateParts.Width, out var kills),
            GateParts.RewardTray(out var rewards),
            Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says("UI.Reward.Continue"), 480).Named("go home").As(out var leave)));

        return Ui.Layer("rating panel").With(modal, new DungeonCombatRatingPanel
        {
            Container = modal,
            AnimationTime = 0.25f,
            ContinueButton = leave,
            Rewards = rewards,
            KillCount = kills,
            Stars = [.. stars.Select(star => star.Star)],
            StarVFX = [.. stars.Select(star => star.Shine)],
            SequenceAnimDelay = 0.3f,
        });
    }

    private static SceneObject Entry(Tone tone, string icon, string titleKey, string textKey, out HuntCard card)
    {
        // Two tallies and the gap fill the tray's width exactly: (840 - 20) / 2 = 410, and 410 +
        // 20 + 410 = 840.
        const float gap = 20, half = (GateParts.Width - gap) / 2;
        var (close, enter) = (Ui.CloseButton(), GateParts.StartButton("UI.Hunt.Enter").Named("enter"));
        var modal = Ui.Modal("modal", Ui.Window(
            tone,
            Ui.Text().Says(titleKey),
            close,
            Ui.Row(30, GateParts.Emblem(Ui.Icon(icon, 220), tone.Color), Ui.Prose(size: 44).Says(textKey).Wrapped(520)),
            Ui.Row(gap, Tally("crown", "UI.Hunt.Best", half, out var best), Tally("skull", "UI.Hunt.Total", half, out var total)),
            GateParts.RewardTray(out var rewards),
            enter));
        // Best and total are both labels, so the compiler would not notice if they were swapped.
        card = new HuntCard(rewards, best, total, close, enter);
        return modal;
    }

    private static Image Tally(string icon, string textKey, float width, out Label count) => Ui.Box(Theme.Well, width, 170).With(
        Ui.Prose().Says(textKey).Centred(Anchor.Top, y: -44),
        Ui.Row(14, Ui.Icon(icon, 72), Ui.Text(size: Theme.TitleText).As(out count)).Centred(Anchor.Bottom, y: 56));

    /// <summary>The stars stand in an arch, the middle one highest.</summary>
    private static (SceneObject Socket, SceneObject Star, SceneObject Shine) Star(int index)
    {
        // With five stars this runs from -2 to 2. Index 0 gives size 170 - 32 = 138, x = -324, y =
        // 20 - 52 = -32 and a roll of 18; index 2 gives size 170, x = 0, y = 20 and no roll.
        var fromMiddle = index - (StarCount - 1) / 2f;
        var size = 170 - 16 * Math.Abs(fromMiddle);
        var star = Ui.Icon("star", size).Owner;
        var shine = Ui.Group("shine").With(new PopIn { From = 0.2f }, Ui.Rays(size * 1.5f, Palette.Gold));
        // Order matters: the rays lie at the back, the empty star over them and the full star on
        // top, so hiding the full one reveals the empty one.
        var socket = Ui.Group("socket").Centred(Anchor.Centre, 162 * fromMiddle, 20 - 13 * fromMiddle * fromMiddle)
            .Turned(roll: -9 * fromMiddle).With(shine, Ui.Icon("star_empty", size), star);
        return (socket, star, shine);
    }
}
