/*
 * Keeps the camera choice in the flag zoomOut, which a click flips and which drives both button
 * faces and the king's zoom. A level check at the first run and after each level-up decides
 * whether the button is there.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Hud.Level;

/// <summary>Switches between the near and the far camera, once the kingdom is large enough to need it.</summary>
public sealed class ZoomButtonHUD : Component
{
    private bool zoomOut;

    public required Button ZoomButton { get; init; }

    /// <summary>The button's face while the camera is near.</summary>
    public required SceneObject ZoomInContainer { get; init; }

    public required SceneObject ZoomOutContainer { get; init; }

    protected override void OnFirstRun()
    {
        UpdateContainers();
        ZoomButton.Clicked.Listen(this, OnZoomChange);
        PlayerSpawnerController.Instance?.onPlayerSpawn.Listen(this, OnPlayerSpawned);
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
        ShowIfUnlocked();
    }

    /// <summary>
    /// A newly spawned king knows nothing of the choice, so he is given it here.
    /// </summary>
    private void OnPlayerSpawned(PlayerController king) => king.SetZoom(zoomOut);

    private void OnLevelUp() => ShowIfUnlocked();

    private void ShowIfUnlocked() =>
        ZoomButton.Owner.SetActive(PlayerLevelXPController.Instance.level >= GameConfig.Instance.UnlockCamerZoomAtLevel);

    private void OnZoomChange()
    {
        zoomOut = !zoomOut;
        UpdateContainers();
        // With no king in the scene the flag still flips, and OnPlayerSpawned passes it on later.
        PlayerController.Instance?.SetZoom(zoomOut);
    }

    private void UpdateContainers()
    {
        ZoomInContainer.SetActive(!zoomOut);
        ZoomOutContainer.SetActive(zoomOut);
    }
}
