using Greenreach.Game.Camp.Land;

namespace Greenreach.Game.Camp.Tours;

/// <summary>Asks for one tour in the life of the save, when the healed land reaches it. Its name must be unique.</summary>
public class CircleInclusionHighlightController : HighlightableObject
{
    /// <summary>On the next visit to the scene the whole object goes, not only this component.</summary>
    public bool DestroyGObjectIfIncluded { get; init; }

    /// <summary>The land had reached it before the scene began.</summary>
    protected bool wasInclude { get; private set; }

    private string IncludedKey => SaveKeys.Included(Require<UniqueID>());

    protected override void OnCreated()
    {
        base.OnCreated();
        wasInclude = Database.Instance.GetData(IncludedKey, false);
        if (wasInclude)
            DestroyComponent();
        else
            CircleLandController.Instance?.onCircleChange.Listen(this, OnCircleChange);
    }

    // The land may have grown unseen: in another scene, or in a cinematic that the player quit.
    protected override void OnFirstRun()
    {
        if (!Database.Instance.GetData(IncludedKey, false) && CircleLandController.Instance is { } land)
            OnCircleChange(land.GetDiameter() / 2);
    }

    protected virtual void DestroyComponent()
    {
        if (DestroyGObjectIfIncluded)
            Owner.Destroy();
        else
            Destroy();
    }

    protected virtual void OnCircleChange(float currentRadius)
    {
        if (CircleLandController.Instance is not { } land || !land.IsInsideHealed(Position, 0))
            return;
        OnIncluded();
        CameraHighlightController.Instance?.Highlight(this);
        Database.Instance.SetData(IncludedKey, true, save: true);
        land.RemoveFromDelegate(OnCircleChange);
    }

    /// <summary>The land has reached it, and its tour is about to be asked for.</summary>
    protected virtual void OnIncluded() { }
}
