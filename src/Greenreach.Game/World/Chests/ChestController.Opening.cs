using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.KingPanel;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.World.Chests;

// The gifts are timed apart from the chest, which may be gone before the last of a large hoard is out.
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

    /// <summary>With the id of a piece that is about to go into the inventory.</summary>
    public Signal<string> onGearGiven { get; } = new();

    private float RewardTime => SpawnItems.Values.Sum() * SecondsPerGift;

    private void Open(ChestDebt debt)
    {
        Animator.SetTrigger(OpenAnimTrigger);
        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);

        var receiver = PlayerController.Instance?.Get<HarvesterController>();
        foreach (var (unit, itemId) in SpawnItems.SelectMany(item => Enumerable.Repeat(item.Key, item.Value)).Index())
            Tween.Delay(unit * SecondsPerGift, () => Toss(itemId));

        if (RewardXP > 0)
            Tween.Delay(RewardTime, () => GiveXP(debt));

        if (KingUpgradePanel.Instance is not null)
        {
            foreach (var (piece, gearId) in GearIds.Index())
                Tween.Delay(RewardTime * RewardTimesBeforeGear + piece * SecondsPerGift, () => GiveGear(gearId));
        }

        foreach (var part in DestroyWhenRewarded)
            part.Destroy();
        Require<AutoDestroy>().ResetAutoDestroy();

        void Toss(string itemId) => HarvestableProduceController.Toss(itemId, SpawnPivot.Position, receiver, debt.NoteArrival);
    }

    private void GiveXP(ChestDebt debt)
    {
        PlayerLevelXPController.Instance.AddXP(debt.TakeXP());
        if (Utils.IsVisible(Position))
            PlayerLevelXPController.Instance.BurstXPIconsFromWorld(Position, XPFlight);
    }

    private void GiveGear(string gearId)
    {
        if (DataLoader.Instance.GetGearData(gearId) is not { } gear)
            return;

        onGearGiven.Raise(gearId);
        GearGift.Give(gear, Rarity.Common);
        if (KingUpgradePanel.Instance is { Owner.Parent: { } screen, OpenButton.Owner: var button })
        {
            SceneCacheController.BurstIconsFromWorld(
                gear.icon, Position, screen, button, count: 1, GearFlight, GearIconScale, Localized.Text("UI.Reward.GearFound"));
        }
    }
}
