using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Trader;

/// <summary>Where resources are turned into trade goods over time, also while the game is closed.</summary>
public sealed partial class TraderBuilding : HighlightableObject
{
    /// <summary>The king stands in the trigger of an unlocked trader.</summary>
    public bool IsPlayerInside { get; private set; }

    public bool IsUnlocked() => PlayerLevelXPController.Instance.level >= GameConfig.Instance.UnlockTraderAt;

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadTraderData();
        UpdateTimeDiff();
        if (!IsUnlocked())
            PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
        SceneAttachment.ListenPause(this, OnPause);
    }

    // Comings and goings count only while the trader is open.
    protected override void OnBodyEnter(Collider other) => NoteKing(other, isInside: true);

    protected override void OnBodyExit(Collider other) => NoteKing(other, isInside: false);

    private void NoteKing(Collider other, bool isInside)
    {
        if (isInside != IsPlayerInside && IsUnlocked() && other.Get<PlayerController>() is not null)
            IsPlayerInside = isInside;
    }

    private void OnLevelUp()
    {
        if (!IsUnlocked())
            return;

        CameraHighlightController.Instance?.Highlight(this);
        PlayerLevelXPController.Instance.onLevelUp.Remove(OnLevelUp);
    }

    private void OnPause(bool pause)
    {
        if (!pause)
            UpdateTimeDiff();
    }
}
