/*
 * Starts a camp with the real font and fills its labels with the texts of the dialogs and
 * missions, language by language. Misfits reports the texts that overflow a label. A further test
 * plays the dialogs frame by frame and times the typing of their pages.
 */
using Greenreach.Content;
using Greenreach.Content.Screens;
using Greenreach.Desktop.Rendering.UI;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Missions;
using static Greenreach.Game.World.Missions.MainTaskTexts;

namespace Greenreach.Tests.Content;

/// <summary>The pictures show only a few dialogs and missions. This puts all of them into their labels, in the real font.</summary>
public sealed class TextFitCheck : IDisposable
{
    // A little longer than the speech box takes to slide in.
    private const float SlideSeconds = 0.6f;

    private readonly TestGame game = new();

    public TextFitCheck()
    {
        // The font goes in before the camp starts, so that the screens are laid out with it from
        // the beginning.
        game.Host.Font = new Fonts();
        game.StartInCamp().Settle();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_page_of_every_dialog_fits_the_speech_box()
    {
        var box = DialogPanelController.Instance!;
        var pages = Catalogue.Dialogs().SelectMany(dialog => dialog.Texts).ToList();

        Faults.None(
        [
            .. Misfits(box.Title, pages, page => Localized.Text(page.Title)),
            .. Misfits(box.Description, pages, page => Localized.Text(page.Description)),
        ]);
    }

    // The typing shows at most one more character a frame, so only a short page is read at once on a slow machine.
    [Fact]
    public void Every_page_of_every_dialog_is_typed_out_within_two_seconds_at_thirty_frames_a_second()
    {
        const float mostSeconds = 2;
        var box = DialogPanelController.Instance!;
        // At this rate two seconds are 60 frames, so a page of 61 characters is already too long
        // if each frame shows one.
        game.Host.FrameSeconds = 1f / 30;
        List<string> slow = [];
        foreach (var language in GameConfig.Instance.Languages)
        {
            LocalizationService.CurrentLanguage = language.Code;
            foreach (var dialog in Catalogue.Dialogs())
            {
                // The dialog is played once for each language, so the mark left by an earlier
                // round has to go first.
                Database.Instance.SetData(SaveKeys.DialogCompleted(dialog.Id), false, save: false);
                box.PlayDialog(dialog.Id);
                game.Wait(SlideSeconds);
                foreach (var _ in dialog.Texts)
                {
                    var frames = 0;
                    // Stops as soon as the page is complete or after 60 frames, so a page that
                    // never finishes cannot hang the test.
                    for (; box.Description.VisibleCharacters < box.Description.CharacterCount && frames < mostSeconds * 30; frames++)
                        game.Host.Step();
                    if (box.Description.VisibleCharacters < box.Description.CharacterCount)
                        slow.Add($"{language.Code}: {box.Description.Text}");
                    game.TapAnywhere();
                }
            }
        }

        Faults.None(slow);
    }

    [Fact]
    public void Every_mission_fits_the_card_and_its_hint_fits_the_screen()
    {
        var (card, tasks) = (MainTaskHUD.Instance!, DataLoader.Instance.MainTaskData);
        // Shows a real overlay text to get hold of its label, which is then found by this very
        // text. Single fails if another label says the same.
        Utils.DisplayOverlayFloatingText("hint", "floating_text");
        var hint = Scene.FindAll<Label>().Single(label => label.Text == "hint").Within(Ui.WindowWidth, Theme.LargeText);
        hint.MinSize = hint.Size;

        // The amount gets the target for both numbers, so a mission for 250 is measured with 250
        // twice. A kind without a hint is measured as an empty text.
        Faults.None(
        [
            .. Misfits(card.Description, tasks, task => GetTaskTypeDescription(task.taskType, task.targetValue, task.targetId)),
            .. Misfits(card.Amount, tasks, task => GetTaskAmountDescription(task.taskType, task.targetValue, task.targetValue)),
            .. Misfits(hint, tasks, task => GetHint(task.taskType) ?? ""),
        ]);
    }

    /// <summary>
    /// The language is set before textOf runs, so callers must look the text up inside it; a text
    /// fetched earlier would stay in one language. The iterator is lazy and the label and language
    /// are shared, so finish one run before starting the next. Both keep their last values
    /// afterwards.
    /// </summary>
    private static IEnumerable<string> Misfits<T>(Label label, IReadOnlyList<T> items, Func<T, string> textOf)
    {
        foreach (var language in GameConfig.Instance.Languages)
        {
            LocalizationService.CurrentLanguage = language.Code;
            foreach (var item in items)
            {
                label.Text = textOf(item);
                if (label.Overflows)
                    yield return $"{language.Code}: {label.Text}";
            }
        }
    }
}
