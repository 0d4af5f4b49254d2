namespace Greenreach.Game.Foundation.Labels;

/// <summary>A label that belongs to no object: it is placed once and goes by itself.</summary>
public class FloatingContextUI : ContextUI
{
    /// <summary>Seconds; at 0 or less it stays.</summary>
    public float DestroyAfter { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        if (DestroyAfter > 0)
            Owner.Add(new AutoDestroy { checkForParticles = false, destroyAfter = DestroyAfter });
    }

    public override bool IsAttached() => true;

    /// <summary>When its time is up it is switched off instead of destroyed, ready for <see cref="ShowAt"/>.</summary>
    public void KeepForReuse()
    {
        var lifetime = Require<AutoDestroy>();
        (lifetime.disableInsteadOfDestroy, lifetime.unparentIfDisabled) = (true, false);
    }

    public void ShowAt(Vector3 worldPosition)
    {
        Owner.SetActive(true);
        if (Camera.Main is { } camera)
            Position = camera.WorldToScreen(worldPosition).XY().OnScreen();
    }
}
