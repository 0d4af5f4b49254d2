/*
 * Builds the window that explains a battle in three pages and a button to close it. Each page is
 * placed in a well of its own size, and the same array goes to the controller as its sequence, so
 * the order in the window is also the order of appearance.
 */
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Content.Screens.Combat;

/// <summary>How a battle goes, in three pictures.</summary>
public static class BattleInfoScreen
{
    private const float PageWidth = 840;
    private const float PageHeight = 200;

    public static SceneObject Panel()
    {
        SceneObject[] pages = [Page("finger", "Move"), Page("orb", "Collect"), Page("clock", "Survive")];

        // Each page has its place from the start, so that the window does not grow as they appear.
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Gold,
            Ui.Text().Says("UI.Combat.Info"),
            close: null,
            Ui.Column(18, pages.Select(page => Ui.Box(Theme.Well, PageWidth, PageHeight).With(page))),
            Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says("UI.Combat.Info.Go"), 520, 150)
                .Named("close").As(out var close)));

        // The controller sits on the layer around the modal, not in it, so hiding the modal does
        // not hide the controller.
        return Ui.Layer("battle info").With(modal, new CombatInfoController
        {
            Container = modal,
            AnimationTime = 0.25f,
            SequenceAnim = 0.35f,
            Sequences = pages,
            CloseButton = close,
        });
    }

    /// <summary>
    /// The name is both the object's name and the end of its text key: "Move" reads
    /// UI.Combat.Info.Move. Icon and text fit side by side, as 28 + 150 = 178 lies before 204, and
    /// 204 + 610 = 814 within 840.
    /// </summary>
    private static SceneObject Page(string icon, string name) => Ui.Box(Theme.Card, PageWidth, PageHeight).Named(name).With(
        Ui.Icon(icon, 150).Pinned(Anchor.Left, 28, 4),
        Ui.Prose(size: 42).Says($"UI.Combat.Info.{name}").Within(610, 170).Aligned(Anchor.Left).Pinned(Anchor.Left, 204, 4)).Owner;
}
