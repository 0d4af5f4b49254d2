using Greenreach.Game.Camp.King;

namespace Greenreach.Content.Templates.Harvest;

/// <summary>Each time it is shown, a tree falls past the king, bounces, and shrinks away in a puff of leaves.</summary>
public sealed class Topple : Component
{
    private const float FallSeconds = 0.45f;
    private const float BounceSeconds = 0.4f;
    private const float LyingDegrees = 74;
    private const float BounceDegrees = 9;
    private const float AsideDegrees = 85;

    private float seconds;

    public required SceneObject Trunk { get; init; }

    /// <summary>Shown as the crown hits the ground.</summary>
    public required SceneObject Landing { get; init; }

    protected override void OnEnabled()
    {
        // To the side that is nearer the camera: straight away from him it would vanish into the grove.
        var away = Position - (PlayerController.Instance?.Position ?? Vector3.Zero);
        Owner.Yaw = Turn.YawOf(away) + MathF.CopySign(AsideDegrees, away.X);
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
