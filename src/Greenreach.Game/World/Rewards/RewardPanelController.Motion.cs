/*
 * Deals the panel's widgets out of the chest, and later bursts their icons. AnimateDropFromChest
 * takes each widget through Rise, Fly and Land, and ends in EndDrop. The flights aim at
 * RewardComponentContainerLastObject, which Land puts back behind the widget just placed.
 * AnimateRewards is separate: OnContinue calls it after the grant.
 */
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.KingPanel;
using Greenreach.Game.Hud.Population;

namespace Greenreach.Game.World.Rewards;

public sealed partial class RewardPanelController
{
    private const int MostUnhurriedWidgets = 80;
    private const float HurriedStep = 0.1f;
    private const float LandingScale = 0.75f;
    private const float SettlingSteps = 3;
    private const int MostItemIcons = 20;
    private const float QuickFlight = 0.5f;
    private const float ProudFlight = 1;
    private const float ProudScale = 1.5f;

    /// <summary>A widget rises from the chest in one step, and flies to its place in another.</summary>
    private const int StepsPerWidget = 2;

    /// <summary>
    /// Set while widgets are being dealt, so that CloseInternal can cut the wait short with
    /// complete set.
    /// </summary>
    private Tween? dropping;

    /// <summary>The last child of the container: where the next widget lands.</summary>
    public required SceneObject RewardComponentContainerLastObject { get; init; }

    /// <summary>The chest's mouth.</summary>
    public required SceneObject DropFromSpawnPivot { get; init; }

    /// <summary>A widget takes one such step to rise from the chest, and one to fly to its place.</summary>
    public required float DropFromSpawnAnimationTime { get; init; }

    /// <summary>Deals the widgets out of the chest one by one, and then shows the buttons.</summary>
    public void AnimateDropFromChest()
    {
        // Buttons and input stay off until EndDrop switches them on again.
        ButtonsContainer.SetActive(false);
        Utils.SetInputState(false);
        RewardComponentContainerLastObject.SetActive(true);

        // With a step of 0.3 seconds, 80 widgets are allotted 48 seconds; 81 use a step of 0.03
        // and are allotted 4.86.
        var step = DropFromSpawnAnimationTime * (spawnRewardComponents.Count > MostUnhurriedWidgets ? HurriedStep : 1);
        // Each start allows two steps for every widget before it, plus a frame's time per step, so
        // that the previous one can land and move the anchor before this one flies.
        foreach (var (place, widget) in spawnRewardComponents.Keys.Index())
            Rise(widget, step).After((step + Clock.Delta) * place * StepsPerWidget);

        dropping = Tween.Delay(step * spawnRewardComponents.Count * StepsPerWidget, EndDrop).For(this);
    }

    private Tween Rise(SceneObject widget, float step)
    {
        // Hidden until its delayed start, and taken out of the container that BuildRewardList
        // spawned it in.
        widget.SetActive(false);
        widget.SetParent(DropFromSpawnPivot);
        widget.Position = DropFromSpawnPivot.Position;
        return widget.Scaled(0).ScaleTo(1, step).Eased(Ease.OutBack)
            .OnStart(() => widget.SetActive(true))
            .OnComplete(() => Fly(widget, step));
    }

    /// <summary>
    /// The target is read once, as the flight starts, and does not follow the anchor afterwards.
    /// </summary>
    private void Fly(SceneObject widget, float step) =>
        widget.MoveTo(RewardComponentContainerLastObject.Position, step).Eased(Ease.InOutExpo).OnComplete(() => Land(widget, step));

    private void Land(SceneObject widget, float step)
    {
        widget.SetParent(RewardComponentContainer);
        RewardComponentContainerLastObject.BringToFront();
        // Settling lasts three more steps and overlaps the next widget's rise; nothing waits for
        // it.
        widget.Scaled(LandingScale).ScaleTo(1, SettlingSteps * step).Eased(Ease.OutBack);
        AudioController.Instance.Play2DAudioClip("pop", rangePitch: true);
    }

    private void EndDrop()
    {
        dropping = null;
        RewardComponentContainerLastObject.SetActive(false);
        ButtonsContainer.SetActive(true);
        Utils.SetInputState(true);
    }

    /// <summary>
    /// Must run before MarkPaid, which clears the unpackedRewards that the counts come from.
    /// Without toHud, or when the HUD object is missing, the target is null. An item total of 500
    /// still bursts only 20 icons.
    /// </summary>
    private void AnimateRewards(bool toHud)
    {
        var kingButton = toHud ? KingUpgradePanel.Instance?.OpenButton.Owner : null;
        var population = toHud ? PopulationHUD.Instance?.PopulationText.Owner : null;
        foreach (var (widget, id) in spawnRewardComponents)
        {
            if (RewardController.GearOf(id) is { } gear)
                Burst(gear.icon, widget, kingButton, count: 1, ProudFlight, ProudScale);
            else if (DataLoader.Instance.GetItemData(id) is { } item)
                Burst(item.image, widget, kingButton, Math.Min(MostItemIcons, unpackedRewards[id]), QuickFlight, scale: 1);
            else if (RewardController.IsXp(id))
                PlayerLevelXPController.Instance.BurstXPIcons(widget.Position, QuickFlight);
            else if (RewardController.IsWorker(id))
                Burst(RewardController.WorkerIcon, Owner, population, unpackedRewards[id], ProudFlight, ProudScale);
        }
    }

    /// <summary>
    /// The icons get the panel's parent where there is one, because OnContinue closes the panel
    /// right after starting them.
    /// </summary>
    private void Burst(string icon, SceneObject from, SceneObject? target, int count, float seconds, float scale) =>
        SceneCacheController.BurstIcons(icon, from.Position, Owner.Parent ?? Owner, target, count, seconds, scale, highlightText: "");
}
