using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Gates;

/// <summary>A way out of the camp that asks for nothing but a player level. The camera visits it when that is reached.</summary>
public abstract class GateController : HighlightableObject
{
    public abstract int UnlockLevel { get; }

    public bool IsUnlocked() => PlayerLevelXPController.Instance.level >= UnlockLevel;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsUnlocked())
            PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
    }

    protected virtual void OnUnlocked() { }

    private void OnLevelUp()
    {
        if (!IsUnlocked())
            return;

        PlayerLevelXPController.Instance.onLevelUp.Remove(OnLevelUp);
        CameraHighlightController.Instance?.Highlight(this);
        OnUnlocked();
    }
}
