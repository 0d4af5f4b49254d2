/*
 * Drives the label of a chest through two containers: the outer one hides during camera highlights
 * and fights, the inner one holds the offer and follows the chest's state. Setup calls BuildIcons,
 * and a click on the gem button goes to OnHC; derived classes supply both.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Circles;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Shows what a chest that has flown in holds, and offers to open it while the king stands at it.</summary>
public abstract class FlyingChestContextUI<TChest> : ContextUI
    where TChest : FlyingChest
{
    /// <summary>Holds the buttons.</summary>
    public required SceneObject ActiveContainer { get; init; }

    public required SceneObject IconContainer { get; init; }

    public required Button HCButton { get; init; }

    public required Label HCCost { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so it must not be read before the base Setup has run.
    /// </summary>
    protected TChest Chest => field ??= attached!.Require<TChest>();

    private static bool IsKingInFight =>
        PlayerController.Instance is { } king && EnemyCircleSpawner.Instance?.IsInside(king.Position, ignoreActive: false) == true;

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        HCButton.Clicked.Listen(this, OnHC);
        // Runs before the rest of a derived Setup, so an override cannot count on anything set
        // there.
        BuildIcons();
        ActiveContainer.SetActive(false);
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        // The base update can leave this label destroyed.
        if (IsDestroyed)
            return;

        Container.SetActive(!CameraHighlightController.HoldsStill && !IsKingInFight);
        var isActive = Chest is { IsPlayerActivated: true, Interactable: true };
        // Acting only on a change keeps the label from being brought to the front on every update.
        if (isActive != ActiveContainer.IsActiveSelf)
            SetOffering(isActive);
    }

    protected abstract void BuildIcons();

    protected abstract void OnHC();

    protected virtual void SetOffering(bool isActive)
    {
        ActiveContainer.SetActive(isActive);
        if (isActive)
            Owner.BringToFront();
    }
}
