/*
 * Supplies the shared hunt panel with the portal's mode, rows and way back; SpendEntry is not
 * overridden, so entering uses up no fee here.
 */
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Hunts;

/// <summary>The way through the portal.</summary>
public sealed class PortalPanelController : HuntPanelController<PortalPanelController>
{
    protected override string ModeId => RoguelikeCombatController.PortalMode;

    protected override DungeonLevelData? RowOf(int playerLevel) => DataLoader.Instance.GetPortalLevelData(playerLevel);

    protected override void MarkWayBack() => SceneCacheController.SpawnPlayerAtPortalBuilding = true;
}
