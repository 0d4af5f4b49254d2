using Greenreach.Game.Camp.King;

namespace Greenreach.Content.Templates.Harvest;

/// <summary>Each time it is shown, a tree falls away from the king, bounces, and shrinks away in a puff of leaves.</summary>
public sealed class Topple : Component
{
    private const float FallSeconds = 0.5f;
    private const float BounceSeconds = 0.3f;
    private const float LyingDegrees = 80;
    private const float BounceDegrees = 9;

    private float seconds;

    public required SceneObject Trunk { get; init; }

    /// <summary>Shown as the crown hits the ground.</summary>
    public required SceneObject Landing { get; init; }

    protected override void OnEnabled()
    {
        Owner.Yaw = Turn.YawOf(Position - (PlayerController.Instance?.Position ?? Vector3.Zero));
        seconds = 0;
        Show();
    }

    protected override void OnFrame()
    {
        seconds += Clock.Delta;
        Show();
    }

    private void Show()
    {
        var bounce = ((seconds - FallSeconds) / BounceSeconds).Clamp01();
        var pitch = LyingDegrees * Ease.InQuad.At(seconds / FallSeconds) - BounceDegrees * MathF.Sin(bounce * MathF.PI);
        Trunk.Turned(pitch).Scaled(1 - Ease.InQuart.At(bounce)).SetActive(bounce < 1);
        Landing.SetActive(seconds >= FallSeconds);
    }
}
