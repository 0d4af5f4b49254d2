namespace Greenreach.Game.Foundation.Saves;

public static partial class PlayerData
{
    /// <summary>Raised before each guarded save, so that a merge board in the scene can store itself and its order.</summary>
    public static Signal onSaveGrid => Current.SavingGrid;

    /// <summary>Stores the merge board and its order, if the scene has them.</summary>
    public static void SaveGrid()
    {
        if (canSave)
            onSaveGrid.Raise();
    }
}
