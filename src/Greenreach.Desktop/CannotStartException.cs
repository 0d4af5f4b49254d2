namespace Greenreach.Desktop;

/// <summary>The machine is not ready for the game. The message is one line that tells the player what to do.</summary>
/// <param name="textKey">The same advice as a text of the game's, with the data folder as {0}, for a refusal that the window
/// can still show.</param>
/// <param name="subject">What the text names in place of the data folder, such as one file in it.</param>
public sealed class CannotStartException(string message, string? textKey = null, string? subject = null) : Exception(message)
{
    public const int ExitCode = 1;

    public string? TextKey => textKey;

    public string? Subject => subject;
}
