/*
 * Rewrites its owner's scale on every frame, from 0.92 to 1.08 by default, so another scaling of
 * the same object would not last.
 */
namespace Greenreach.Content.Screens.Motion;

/// <summary>Swells and shrinks to catch the eye.</summary>
public sealed class Pulse : Component
{
    public float Amount { get; init; } = 0.08f;

    public float PerSecond { get; init; } = 1.2f;

    protected override void OnFrame() =>
        Owner.LocalScale = new Vector3(1 + Amount * MathF.Sin(Clock.SinceSceneLoad * PerSecond * MathF.Tau));
}
