/*
 * Finds the dungeon building on the attached object at setup, then adds its paid state to the base
 * class's own condition for showing the label.
 */
using Greenreach.Game.Camp.Gates;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Leads the player to the dungeon while its entry is paid.</summary>
public sealed class DungeonContextUI : OutOfViewContextUI
{
    private DungeonBuildingController? dungeonBuildingController;

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        dungeonBuildingController = attached?.Get<DungeonBuildingController>();
    }

    /// <summary>
    /// Also false when setup found no building.
    /// </summary>
    protected override bool ShowContainer() => base.ShowContainer() && dungeonBuildingController is { IsPaid: true };
}
