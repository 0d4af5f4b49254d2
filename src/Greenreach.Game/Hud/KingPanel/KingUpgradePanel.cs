namespace Greenreach.Game.Hud.KingPanel;

/// <summary>Where the king's stats and gear are managed.</summary>
public sealed class KingUpgradePanel : GamePanelController<KingUpgradePanel>
{
    /// <summary>On the HUD. Rewards fly to it.</summary>
    public required Button OpenButton { get; init; }

    public required SceneObject GearContainer { get; init; }

    /// <summary>Switches to the gear tab.</summary>
    public void RefreshGear(bool forceSort) => GearContainer.SetActive(true);
}
