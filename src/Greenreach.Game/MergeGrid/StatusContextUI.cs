namespace Greenreach.Game.MergeGrid;

/// <summary>A label that shows how a piece of the board is doing, anew in every frame.</summary>
public abstract class StatusContextUI<TPiece> : ContextUI
    where TPiece : Component
{
    private TPiece Piece => field ??= attached!.Require<TPiece>();

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        UpdateContextUI();
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        if (!IsDestroyed)
            Show(Piece);
    }

    protected abstract void Show(TPiece piece);
}
