/*
 * Opens when a won or lost overlay ends, and shows the kills and rewards of a dungeon-type battle.
 * InitPanel subscribes to the end of the overlays, DisplayInternal fetches the results and sets
 * the stars, and PlayAnimation then brings in stars and rewards by turns. The continue button
 * leaves the battle.
 */
using Greenreach.Game.Combat.Panels;
using Greenreach.Game.Combat.Run;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Combat.Hunts;

/// <summary>Closes a battle in the dungeon or beyond the portal: the kills, and a star for each reward that they earned.</summary>
public sealed class DungeonCombatRatingPanel : GamePanelController<DungeonCombatRatingPanel>
{
    private const float GrowSeconds = 0.3f;

    public required Button ContinueButton { get; init; }

    public required RewardPreview Rewards { get; init; }

    public required Label KillCount { get; init; }

    /// <summary>
    /// Paired by index with StarVFX, so each star that can be earned needs an effect at the same
    /// position.
    /// </summary>
    public required IReadOnlyList<SceneObject> Stars { get; init; }

    /// <summary>Seconds from one star to the next. Each reward comes half-way between two.</summary>
    public required float SequenceAnimDelay { get; init; }

    /// <summary>An effect for each star.</summary>
    public required IReadOnlyList<SceneObject> StarVFX { get; init; }

    protected override void InitPanel()
    {
        ContinueButton.Clicked.Listen(this, static () => RoguelikeCombatController.Instance?.Leave());
        CombatPanelsController.Instance?.onPanelEnd.Listen(this, OnPanelEnd);
    }

    protected override void DisplayInternal()
    {
        // In any other kind of battle the contents are left untouched.
        if (RoguelikeCombatController.Instance is not DungeonRoguelikeCombatController battle)
            return;

        var earned = battle.GetRewards();
        KillCount.Text = $"{battle.GetKillCount()}";
        Rewards.Show(earned);
        // Effects from an earlier display are put out first; each comes on again only when its
        // star begins to grow.
        foreach (var effect in StarVFX)
            effect.SetActive(false);
        // Two rewards light the stars at index 0 and 1 and hide the rest.
        foreach (var (index, star) in Stars.Index())
            star.SetActive(index < earned.Count);

        // Runs after Rewards.Show, since it animates the widgets of that preview.
        PlayAnimation(Stars.Take(earned.Count), Rewards.Widgets);
    }

    private static void Celebrate(SceneObject effect)
    {
        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        Haptics.Pulse(HapticStrength.Medium);
        effect.SetActive(true);
    }

    private void OnPanelEnd(CombatPanelsController.Type overlay)
    {
        // Other overlays end during a battle too, and must not bring up the rating.
        if (overlay is CombatPanelsController.Type.Win or CombatPanelsController.Type.Lose)
            Display();
    }

    private void PlayAnimation(IEnumerable<SceneObject> stars, IEnumerable<SceneObject> rewardWidgets)
    {
        foreach (var (index, star) in stars.Index())
        {
            StarVFX[index].SetActive(false);
            // Sound, haptics and effect hang on the tween's start, so they come with the star and
            // not while the sequence is being set up.
            Grow(star, step: index + 1).OnStart(() => Celebrate(StarVFX[index]));
        }
        // Stars take steps 1, 2, 3 and rewards 1.5, 2.5, 3.5. With a delay of 0.4 seconds the
        // first star comes at 0.4, the first reward at 0.6 and the second star at 0.8, all after
        // DisplayDelayTime.
        foreach (var (index, widget) in rewardWidgets.Index())
            Grow(widget, step: index + 1.5f);
    }

    /// <summary>
    /// The scale is set to 0 at once, so the part stays out of sight while it waits for its turn.
    /// </summary>
    private Tween Grow(SceneObject part, float step) =>
        part.Scaled(0).ScaleTo(1, GrowSeconds).After(DisplayDelayTime + SequenceAnimDelay * step).Eased(Ease.OutBack).Unscaled();
}
