namespace Greenreach.Game.Foundation.Utilities;

/// <summary>Keeps its object at another one, and removes itself when that one is gone or switched off.</summary>
public sealed class AnchorObject : Component
{
    private const float LingerSeconds = 1;

    public SceneObject? anchor { get; set; }

    public Vector3 offset { get; set; }

    /// <summary>The offset turns and scales with the anchor.</summary>
    public bool localOffset { get; set; }

    /// <summary>Once the anchor is lost, the object ends as soon as nobody would see it go.</summary>
    public bool autoDestroy { get; set; }

    public void AnchorTo(SceneObject anchor, Vector3 offset, bool localOffset, bool autoDestroyIfAttached)
    {
        (this.anchor, this.offset, this.localOffset, autoDestroy) = (anchor, offset, localOffset, autoDestroyIfAttached);
        Follow();
    }

    public void Deattach() => anchor = null;

    protected override void OnFrame() => Follow();

    protected override void OnDisabled() => Destroy();

    private void Follow()
    {
        if (anchor is { IsDestroyed: false, IsActiveSelf: true })
        {
            Position = anchor.Position + (localOffset ? (offset * anchor.World.Scale).Rotated(anchor.Rotation) : offset);
            return;
        }

        if (autoDestroy)
            Owner.Add(new AutoDestroy { checkForParticles = false, destroyAfter = LingerSeconds, destroyWhenOffScreen = true });
        Destroy();
    }
}
