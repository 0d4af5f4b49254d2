/*
 * Plays the animation of a merge whose result is already known; it only shows the two pieces of
 * gear it is given. Animate fills the cells and the stat rows and then calls Display, and
 * DisplayInternal starts a chain of timed steps: the pieces pop in one after another, Converge
 * flies them to the result's place, and Reveal swaps the two containers. Input goes off when the
 * chain starts and comes back only when the last pop completes, so each step has to lead to the
 * next.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Foundation.Widgets;

namespace Greenreach.Game.Hud.Gear;

/// <summary>Shows a merge that is already done: the pieces pop in, fly together, and leave the new one.</summary>
public sealed class MergeGearAnimPanel : GamePanelController<MergeGearAnimPanel>
{
    private readonly List<StatHolder> statHolders = [];
    /// <summary>
    /// Resting local positions of the merging cells, by their index. Converge moves the cells away,
    /// so each display puts them back from here.
    /// </summary>
    private Vector3[] homes = [];

    public required Button CloseButton { get; init; }

    public required IReadOnlyList<GearHolder> MergingGearHolders { get; init; }

    public required SceneObject MergingGearContainer { get; init; }

    public required GearHolder ResultGearHolder { get; init; }

    public required SceneObject ResultGearContainer { get; init; }

    public required Template StatHolderPrefab { get; init; }

    public required Template RarityStatHolderPrefab { get; init; }

    public required SceneObject StatListContainer { get; init; }

    /// <summary>The seconds of each step.</summary>
    public float AnimationSequence { get; init; } = 0.3f;

    public void Animate(GearInstance MergeGearInstance, GearInstance ResultGearInstance)
    {
        // The panel is reused, so the rows of the merge before have to go first or they would pile
        // up in the list.
        statHolders.DestroyAll();
        foreach (var cell in MergingGearHolders)
            cell.SetGear(MergeGearInstance, GearHolder.Mode.None);
        ResultGearHolder.SetGear(ResultGearInstance, GearHolder.Mode.None);

        foreach (var stat in ResultGearInstance.CalculateAllGearStatsTo(ResultGearInstance.rarity))
            statHolders.AddFrom(StatHolderPrefab, StatListContainer).Init(stat, locked: false, Rarity.Common, showSign: false);
        // The pattern takes the last tome of the list, and adds no row when the list is empty.
        if (ResultGearInstance.CalculateAllTomeStatsTo(ResultGearInstance.rarity) is [.., var tome])
        {
            statHolders.AddFrom(RarityStatHolderPrefab, StatListContainer).Require<RarityStatHolder>()
                .Init(tome, upgrade: true, iconActive: true);
        }

        Display();
    }

    protected override void InitPanel()
    {
        CloseButton.Clicked.Listen(this, Close);
        homes = [.. MergingGearHolders.Select(cell => cell.Owner.LocalPosition)];
    }

    protected override void DisplayInternal()
    {
        Utils.SetInputState(false);
        MergingGearContainer.SetActive(true);
        ResultGearContainer.SetActive(false);
        foreach (var (index, cell) in MergingGearHolders.Index())
        {
            cell.Owner.LocalPosition = homes[index];
            // With three pieces and steps of 0.3 seconds, the pops start 0.15, 0.3 and 0.45
            // seconds after DisplayDelayTime. The last ends at 0.75, and Converge waits until 1.2,
            // so no cell is still popping when it flies.
            Pop(cell, "pop", HapticStrength.Medium).After(DisplayDelayTime + AnimationSequence * (index + 1) / 2);
        }

        Tween.Delay(DisplayDelayTime + AnimationSequence * (MergingGearHolders.Count + 1), Converge).For(this);
    }

    private void Converge()
    {
        foreach (var cell in MergingGearHolders)
        {
            AudioController.Instance.Play2DAudioClip("pop", rangePitch: true);
            cell.Owner.MoveTo(ResultGearHolder.Position, AnimationSequence).Eased(Ease.InBack).For(this);
        }

        // Waits exactly as long as the flight takes, so the containers swap when the pieces
        // arrive.
        Tween.Delay(AnimationSequence, Reveal).For(this);
    }

    private void Reveal()
    {
        MergingGearContainer.SetActive(false);
        ResultGearContainer.SetActive(true);
        Pop(ResultGearHolder, "success", HapticStrength.Heavy).OnComplete(() => Utils.SetInputState(true));
    }

    /// <summary>
    /// Sound and pulse hang on the start of the tween, so a pop delayed with After makes them when
    /// it begins, not when it is scheduled.
    /// </summary>
    private Tween Pop(GearHolder cell, string sound, HapticStrength pulse) =>
        cell.Owner.Scaled(0).ScaleTo(1, AnimationSequence).Eased(Ease.OutBack).For(this).OnStart(() =>
        {
            AudioController.Instance.Play2DAudioClip(sound, rangePitch: true);
            Haptics.Pulse(pulse);
        });
}
