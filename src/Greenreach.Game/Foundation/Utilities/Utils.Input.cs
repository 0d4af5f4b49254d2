namespace Greenreach.Game.Foundation.Utilities;

/// <summary>Small services that the whole game calls on, one concern to a file.</summary>
public static partial class Utils
{
    // As a share of the view, so that things at its edge count as seen.
    private const float ViewMargin = 0.1f;

    public static bool IsOnUI() => UiInput.IsOverUi;

    /// <summary>On the screen or just off it; false in a scene without a camera.</summary>
    public static bool IsVisible(Vector3 worldPos) =>
        (CameraController.Instance?.Camera ?? Camera.Main)?.WorldToViewport(worldPos) is
        { X: > -ViewMargin and < 1 + ViewMargin, Y: > -ViewMargin and < 1 + ViewMargin, Z: > -ViewMargin };

    /// <summary>Frees or freezes the pointer, for the UI and the world alike.</summary>
    public static void SetInputState(bool enabled)
    {
        UiInput.Enabled = enabled;
        CameraController.Instance?.SetDisableInputs(!enabled);
    }
}
