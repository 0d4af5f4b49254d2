using Greenreach.Game.Camp.King;

namespace Greenreach.Game.World.Doors;

/// <summary>A key. It lies until the king walks into it, and then floats over him until a door takes it.</summary>
public sealed class KeyController : Component
{
    private const float CarryHeight = 9;
    private const float HeightPerKey = 3;
    private const float ShrinkSeconds = 0.5f;

    private PlayerKeyController? holder;
    private Vector3 foundAt;

    public string KeyCollectSFX { get; init; } = "";

    public bool collected => holder is not null;

    public bool consumed { get; private set; }

    public void Consume()
    {
        consumed = true;
        Owner.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack).OnComplete(Owner.Destroy);
    }

    protected override void OnBodyEnter(Collider other)
    {
        if (collected || consumed || other.Owner.Get<PlayerController>() is null)
            return;

        Haptics.Pulse(HapticStrength.Medium);
        AudioController.Instance.Play2DAudioClip(KeyCollectSFX, rangePitch: true);
        (holder, foundAt) = (other.Owner.GetOrAdd<PlayerKeyController>(), Position);
        holder.Collect(this);
    }

    protected override void OnFrame()
    {
        if (holder is null || consumed)
            return;

        // A king who dies or mounts is replaced by one with empty hands, who must be able to find the key again.
        if (holder.Exists())
            Position = holder.Position + Vector3.UnitY * (HeightPerKey * holder.GetKeyCount() + CarryHeight);
        else
            (holder, Position) = (null, foundAt);
    }
}
