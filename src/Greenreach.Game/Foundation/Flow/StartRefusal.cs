namespace Greenreach.Game.Foundation.Flow;

/// <summary>
/// Tells the player, in their language, why this copy of the game cannot start, and ends it once they have read why. A
/// player who starts the game from a menu sees no terminal, so a refusal said only there would look like a game that
/// never opens.
/// </summary>
public sealed class StartRefusal : Component
{
    public const string TitleKey = "UI.Trouble.StartTitle";

    /// <summary>A text with the folder as {0}.</summary>
    [LocalizedString]
    public required string TextKey { get; init; }

    public required string Folder { get; init; }

    /// <summary>Shown as it is if the game's own texts cannot be read.</summary>
    public required string Fallback { get; init; }

    protected override void OnFirstRun() => Run(Tell());

    private IEnumerable<Wait> Tell()
    {
        // The popup closes itself as it is created, at the end of the first frame.
        yield return Wait.EndOfFrame;

        var (title, text) = ("Cannot start", Fallback);
        try
        {
            (title, text) = (Localized.Text(TitleKey), Localized.Text(TextKey, Folder));
        }
        catch (SheetException unreadable)
        {
            Log.Error(unreadable.Message);
        }

        ConfirmationPanel.Instance!.Show(title, text, App.Current.RequestQuit);
    }
}
