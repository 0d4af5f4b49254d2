using Greenreach.Game.Camp.Gates;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Leads the player to the dungeon while its entry is paid.</summary>
public sealed class DungeonContextUI : OutOfViewContextUI
{
    protected override bool ShowContainer() => base.ShowContainer() && attached?.Get<DungeonBuildingController>() is { IsPaid: true };
}
