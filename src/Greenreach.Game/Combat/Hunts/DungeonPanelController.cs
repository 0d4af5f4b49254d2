using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Hunts;

/// <summary>The way into the dungeon, which uses up the fee that was paid at its gate.</summary>
public sealed class DungeonPanelController : HuntPanelController<DungeonPanelController>
{
    protected override string ModeId => RoguelikeCombatController.DungeonMode;

    protected override DungeonLevelData? RowOf(int playerLevel) => DataLoader.Instance.GetDungeonLevelData(playerLevel);

    protected override void MarkWayBack() => SceneCacheController.SpawnPlayerAtDungeonBuilding = true;

    protected override void SpendEntry() => SceneCacheController.GetDungeonBuilding()?.ResetOrder();
}
