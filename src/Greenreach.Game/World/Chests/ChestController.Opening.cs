/*
 * Hands out an opened chest's contents over time, while ChestDebt keeps account of what is still
 * owed. PromiseGifts enters all gifts in the debt at once, and after OpenAnimDelay Open schedules
 * the items, then the XP, then the gear. Each handover asks Debt.Take how much is still owed, so a
 * gift that the debt has already settled is not paid twice.
 */
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.KingPanel;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.World.Chests;

public partial class ChestController
{
    private const float SecondsPerGift = 0.015f;
    private const float XPFlight = 0.5f;
    private const float RewardTimesBeforeGear = 4;
    private const float GearFlight = 1.5f;
    private const float GearIconScale = 1.75f;

    /// <summary>Where thrown produce starts.</summary>
    public required SceneObject SpawnPivot { get; init; }

    public IReadOnlyList<SceneObject> DestroyWhenRewarded { get; init; } = [];

    public string OpenAnimTrigger { get; init; } = "Open";

    private static ChestDebt Debt => ChestDebt.Required;

    /// <summary>
    /// With 200 items this is 200 * 0.015 = 3 seconds, so XP comes at 3 and the first gear at 4 * 3
    /// = 12. Without items all of it comes at once.
    /// </summary>
    private float RewardTime => SpawnItems.Values.Sum() * SecondsPerGift;

    /// <summary>Gear goes to the king's panel, so a scene without one gives none.</summary>
    private IEnumerable<string> GearToGive => KingUpgradePanel.Instance is null ? [] : GearIds;

    // Timed by the debt, as the chest may be gone before the last of a large hoard is out.
    private static void GiveAfter(float seconds, Action give) => Tween.Delay(seconds, give).For(Debt);

    /// <summary>From now on the gifts are the player's, whatever becomes of the chest, the king or the game.</summary>
    private void PromiseGifts()
    {
        var receiver = PlayerController.Instance?.Get<HarvesterController>();
        RewardMap[] gifts =
        [
            .. SpawnItems.Select(item => new RewardMap(item.Key, item.Value)),
            .. GearToGive.Select(gearId => new RewardMap(gearId, 1)),
            new(RewardController.Xp, RewardXP),
        ];
        // Saved before the lid's delay begins, as Open does not run if the chest goes first.
        // Amounts of zero are dropped there.
        Debt.Add(gifts, receiver);
        Tween.Delay(OpenAnimDelay, () => Open(receiver)).For(this);
    }

    private void Open(HarvesterController? receiver)
    {
        Animator.SetTrigger(OpenAnimTrigger);
        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);

        // Gives every single unit its own slot: 3 of one item and 2 of another leave at 0, 0.015,
        // 0.03, 0.045 and 0.06 seconds.
        foreach (var (unit, itemId) in SpawnItems.SelectMany(item => Enumerable.Repeat(item.Key, item.Value)).Index())
            GiveAfter(unit * SecondsPerGift, () => Toss(itemId, receiver));
        if (RewardXP > 0)
            GiveAfter(RewardTime, GiveXP);
        foreach (var (piece, gearId) in GearToGive.Index())
            GiveAfter(RewardTime * RewardTimesBeforeGear + piece * SecondsPerGift, () => GiveGear(gearId));

        foreach (var part in DestroyWhenRewarded)
            part.Destroy();
        Require<AutoDestroy>().ResetAutoDestroy();
    }

    /// <summary>
    /// Struck off on arrival, not on the throw, so produce in flight still counts as owed.
    /// </summary>
    private void Toss(string itemId, HarvesterController? receiver) =>
        HarvestableProduceController.Toss(itemId, SpawnPivot.Position, receiver, onArrived: static id => Debt.Take(id, 1));

    private void GiveXP()
    {
        PlayerLevelXPController.Instance.AddXP(Debt.Take(RewardController.Xp, RewardXP));
        if (Utils.IsVisible(Position))
            PlayerLevelXPController.Instance.BurstXPIconsFromWorld(Position, XPFlight);
    }

    private void GiveGear(string gearId)
    {
        // Zero means that the debt was settled before this piece's turn. Two pieces with the same
        // id are owed as 2, and each call takes 1.
        if (Debt.Take(gearId, 1) == 0 || DataLoader.Instance.GetGearData(gearId) is not { } gear)
            return;

        RewardGrant.GiveGear(gear, Rarity.Common);
        if (KingUpgradePanel.Instance is { Owner.Parent: { } screen, OpenButton.Owner: var button })
        {
            SceneCacheController.BurstIconsFromWorld(
                gear.icon, Position, screen, button, count: 1, GearFlight, GearIconScale, Localized.Text("UI.Reward.GearFound"));
        }
    }
}
