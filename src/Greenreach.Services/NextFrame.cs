namespace Greenreach.Services;

/// <summary>A service answers after the call that asked, whatever the speed of the game and across scene loads.</summary>
internal static class NextFrame
{
    public static void Run(Action answer) => Tween.Delay(0, answer).Unscaled();
}
