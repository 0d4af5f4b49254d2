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
    private readonly TestGame game = new();

    public TextFitCheck()
    {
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

    [Fact]
    public void Every_mission_fits_the_card_and_its_hint_fits_the_screen()
    {
        var (card, tasks) = (MainTaskHUD.Instance!, DataLoader.Instance.MainTaskData);
        Utils.DisplayOverlayFloatingText("hint", "floating_text");
        var hint = Scene.FindAll<Label>().Single(label => label.Text == "hint").Within(Ui.WindowWidth, Theme.LargeText);
        hint.MinSize = hint.Size;

        Faults.None(
        [
            .. Misfits(card.Description, tasks, task => GetTaskTypeDescription(task.taskType, task.targetValue, task.targetId)),
            .. Misfits(card.Amount, tasks, task => GetTaskAmountDescription(task.taskType, task.targetValue, task.targetValue)),
            .. Misfits(hint, tasks, task => GetHint(task.taskType) ?? ""),
        ]);
    }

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
