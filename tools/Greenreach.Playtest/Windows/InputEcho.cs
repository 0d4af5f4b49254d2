/*
 * Writes pauses, resumes, quitting, presses, releases and wheel turns to stdout as short lines,
 * which ChildProgram.Output can collect. App events arrive through listeners, while the pointer is
 * polled in every frame.
 */
using Greenreach.Content;

namespace Greenreach.Playtest.Windows;

/// <summary>Prints what reaches an app from the window, to check the window by itself.</summary>
internal sealed class InputEcho : Component
{
    public static AppSetup Setup() =>
        new([new("echo", () => new SceneObject("echo").With(new Canvas(), new Image(new BoxSprite(Palette.Sea)), new InputEcho()))]);

    protected override void OnCreated()
    {
        App.Current.PauseChanged.Listen(this, paused => Console.WriteLine(paused ? "pause" : "resume"));
        App.Current.Quitting.Listen(this, () => Console.WriteLine("quit"));
    }

    protected override void OnFrame()
    {
        // A press and release in the same frame give one line, not two; IsHeld picks its word.
        if (Pointer.Primary.WentDown || Pointer.Primary.WentUp)
            Console.WriteLine($"{(Pointer.Primary.IsHeld ? "down" : "up")} {Pointer.Position.X:0} {Pointer.Position.Y:0}");
        if (Pointer.Wheel != 0)
            Console.WriteLine($"wheel {Pointer.Wheel:0}");
    }
}
