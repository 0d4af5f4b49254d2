using Greenreach.Game.Camp.King;

namespace Greenreach.Game.World.Chests;

/// <summary>A chest that flies in while the king harvests, and is opened through its label.</summary>
public abstract class FlyingChest : Component
{
    /// <summary>False until it has landed.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The king stands at it.</summary>
    public bool IsPlayerActivated { get; private set; }

    public bool Rewarded { get; private set; }

    /// <summary>Where it lands, once it has taken off.</summary>
    internal Vector3? Destination { get; set; }

    /// <summary>Pays out, once, and removes the chest. The caller takes the price.</summary>
    public void Reward()
    {
        if (Rewarded)
            return;

        Rewarded = true;
        PayOut();
        Owner.Destroy();
    }

    protected abstract void PayOut();

    protected override void OnBodyStay(Collider other)
    {
        if (Interactable && other.Get<PlayerController>() is not null)
            IsPlayerActivated = true;
    }

    protected override void OnBodyExit(Collider other)
    {
        if (other.Get<PlayerController>() is not null)
            IsPlayerActivated = false;
    }
}
