using Greenreach.Game.Hud.Gear;
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Game.World.Rewards;

/// <summary>Knows what a reward's id means, and shows a list of rewards as widgets.</summary>
public sealed partial class RewardController
{
    public const string WorkerIcon = "pop_icon";

    /// <summary>With an <see cref="OrderComponent"/>: for everything that is counted.</summary>
    public required Template ItemRewardComponentTemplate { get; init; }

    /// <summary>With a <see cref="RarityGearHolder"/>.</summary>
    public required Template RarityGearHolderTemplate { get; init; }

    /// <summary>With a <see cref="GearHolder"/>.</summary>
    public required Template GearRewardComponentTemplate { get; init; }

    /// <summary>Adds up the entries that share an id. Each rarity draw stays apart, under a numbered key.</summary>
    public static OrderedDictionary<string, int> Merge(IEnumerable<RewardMap> rewards)
    {
        var draws = 0;
        return Totals(rewards.Select(reward =>
            IsGearRarity(reward.id) ? reward with { id = $"{reward.id}{Separator}{++draws}" } : reward));
    }

    /// <inheritdoc cref="BuildRewardList(IReadOnlyDictionary{string, int}, SceneObject, bool, SceneObject?)"/>
    public RewardControllerResults BuildRewardList(
        IEnumerable<RewardMap> rewards, SceneObject parent, bool rollRewardDrop, SceneObject? lastSiblingAnchor = null) =>
        BuildRewardList(Merge(rewards), parent, rollRewardDrop, lastSiblingAnchor);

    /// <summary>Makes a widget for each reward.</summary>
    /// <param name="rollRewardDrop">Decides what is left to chance, instead of showing what may come.</param>
    /// <param name="lastSiblingAnchor">Stays behind the widgets.</param>
    public RewardControllerResults BuildRewardList(
        IReadOnlyDictionary<string, int> rewards, SceneObject parent, bool rollRewardDrop, SceneObject? lastSiblingAnchor = null)
    {
        List<Prize> prizes = [.. Unpack(rewards, rollRewardDrop)];
        OrderedDictionary<SceneObject, string> widgets = [];
        foreach (var prize in prizes)
            widgets.Add(Show(prize, parent), prize.Id);

        lastSiblingAnchor?.BringToFront();
        return new RewardControllerResults(widgets, Totals(prizes.Select(prize => prize.Entry)));
    }

    private static OrderedDictionary<string, int> Totals(IEnumerable<RewardMap> rewards)
    {
        OrderedDictionary<string, int> totals = [];
        foreach (var (id, amount) in rewards)
            totals[id] = totals.GetValueOrDefault(id) + amount;
        return totals;
    }

    private SceneObject Show(Prize prize, SceneObject parent)
    {
        switch (prize)
        {
            case GearPrize piece:
                var cell = GearRewardComponentTemplate.Spawn(parent);
                cell.Require<GearHolder>().SetGear(piece.GearId, piece.Rarity);
                return cell;

            case DrawPrize draw:
                var box = RarityGearHolderTemplate.Spawn(parent);
                box.Require<RarityGearHolder>().SetRarity(draw.Rarity, draw.DropChance);
                return box;

            default:
                var line = ItemRewardComponentTemplate.Spawn(parent).Require<OrderComponent>();
                if (prize is IconPrize { Icon: var icon })
                    line.InitIcon(icon);
                else
                    line.Init(prize.Id);
                line.Refresh(0, prize.Amount);
                return line.Owner;
        }
    }
}

/// <param name="SpawnRewardComponents">Each widget, with the resolved id that it shows.</param>
/// <param name="UnpackedRewards">What the widgets add up to, by resolved id.</param>
public sealed record RewardControllerResults(
    OrderedDictionary<SceneObject, string> SpawnRewardComponents, OrderedDictionary<string, int> UnpackedRewards);
