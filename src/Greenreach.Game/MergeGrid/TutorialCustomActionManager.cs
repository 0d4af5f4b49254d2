/*
 * Holds one flag for crate cells and one for the rest, and while a flag is set switches selection
 * off for its group in every frame, which also catches late arrivals. OnFrame never switches
 * selection on, so clearing a flag does that itself, once and for the whole group.
 */
namespace Greenreach.Game.MergeGrid;

/// <summary>Lets a tutorial lock the crates or the other items, including those that arrive later.</summary>
public sealed class TutorialCustomActionManager : Component
{
    private bool disableAllGridCrateObjects;
    private bool disableAllGridNonCrateObjects;

    public void DisableAllGridCrateObjects(bool disable)
    {
        disableAllGridCrateObjects = disable;
        if (!disable)
            GridManager.Required.SetSelection(true, crateCells: true);
    }

    public void DisableAllGridNonCrateObjects(bool disable)
    {
        disableAllGridNonCrateObjects = disable;
        if (!disable)
            GridManager.Required.SetSelection(true, crateCells: false);
    }

    protected override void OnFrame()
    {
        if (disableAllGridCrateObjects)
            GridManager.Required.SetSelection(false, crateCells: true);
        if (disableAllGridNonCrateObjects)
            GridManager.Required.SetSelection(false, crateCells: false);
    }
}
