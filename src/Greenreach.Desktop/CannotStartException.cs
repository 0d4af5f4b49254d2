namespace Greenreach.Desktop;

/// <summary>The machine is not ready for the game. The message is one line that tells the player what to do.</summary>
public sealed class CannotStartException(string message) : Exception(message)
{
    public const int ExitCode = 1;
}
