/*
 * Reads the battle each frame and writes its level, XP, time and enemy count to the screen, while
 * two signals drive the single effects: the level-up banner and the goal's flight at the start.
 * RefreshHUD is the step a subclass replaces, picking from the protected updates and adding its
 * own. IsLevelTimerOut switches between the timer and the enemy count, so the two take turns. A
 * separate countdown, restarted by each level gained, brings up the hint.
 */
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Run;
using Greenreach.Game.Foundation.Widgets;

namespace Greenreach.Game.Combat.Panels;

/// <summary>Shows how a battle stands: its level and XP, the time left, and then the enemies left.</summary>
public class CombatLevelHUDController : Component
{
    private const float SecondsToFirstHint = 10;
    private const float SecondsToNextHint = 60;
    private const float BarEagerness = 10;
    private const float GoalDelay = 1;
    private const float GoalStaySeconds = 2;
    private const float GoalTravelSeconds = 0.5f;
    private const float GoalScale = 2;

    private readonly ShownNumber level = new();
    private readonly ShownNumber secondsLeft = new(ConversionUtils.ToShortTimer);
    private readonly ShownNumber enemiesLeft = new();
    /// <summary>
    /// Seconds until the hint shows. Below 0 the hint has been shown, and the countdown rests until
    /// the next level-up.
    /// </summary>
    private float collectGemsTimer = SecondsToFirstHint;

    public required SceneObject TimerContainer { get; init; }

    public required Label TimerText { get; init; }

    /// <summary>The enemies still alive, once no more come.</summary>
    public required SceneObject KillContainer { get; init; }

    public required Label KillText { get; init; }

    public required SceneObject HardLevelContainer { get; init; }

    /// <summary>Tells a player who has not gained a level for a while to pick up the orbs.</summary>
    public required SceneObject CollectGemsHintContainer { get; init; }

    public required Slider XPSlider { get; init; }

    public required Label PlayerLevelText { get; init; }

    /// <summary>The level-up banner.</summary>
    public required SceneObject LevelUpContainer { get; init; }

    /// <summary>What is shown large as the battle begins.</summary>
    protected virtual SceneObject Goal => TimerContainer;

    protected override void OnCreated()
    {
        RoguelikeCombatController.onLevelUp.Listen(this, OnLevelUp);
        CombatPanelsController.Instance?.onPanelStart.Listen(this, OnPanelStart);
        XPSlider.Value = 0;
        HardLevelContainer.SetActive(Abilities.Battle.IsHardLevel());
    }

    protected override void OnFrame() => RefreshHUD();

    protected virtual void RefreshHUD()
    {
        UpdateLevelXP();
        UpdateTimer();
        UpdateEndKill();
        UpdateCollectXPHintTimer();
    }

    protected void UpdateLevelXP()
    {
        level.Show(Abilities.Battle.GetPlayerLevel() + 1, PlayerLevelText);
        // Each frame closes part of the gap: at 0.02 seconds a fifth of it. The clamp keeps a
        // frame longer than 0.1 seconds from carrying the bar past its goal.
        XPSlider.Value = float.Lerp(XPSlider.Value, Abilities.Battle.GetXpPerc(), (Clock.Delta * BarEagerness).Clamp01());
    }

    protected void UpdateEndKill()
    {
        KillContainer.SetActive(Abilities.Battle.IsLevelTimerOut());
        if (KillContainer.IsActiveSelf)
            enemiesLeft.Show(Abilities.Battle.GetRemainingEnemyCount(), KillText);
    }

    /// <summary>
    /// The four tweens are set up together, so the way back starts 2 seconds after the way out. The
    /// target arrives after 0.5 seconds, rests at double size for 1.5, and is home after 2.5, not
    /// counting the delay.
    /// </summary>
    private static void AnimateFromCenterScreen(SceneObject target, float delay) => Tween.Delay(delay, () =>
    {
        // Read before the first move, since the last one has to return here.
        var home = target.LocalPosition;
        target.MoveLocalTo(Vector3.Zero, GoalTravelSeconds).Eased(Ease.OutQuart);
        target.ScaleTo(GoalScale, GoalTravelSeconds).Eased(Ease.OutQuart);
        target.MoveLocalTo(home, GoalTravelSeconds).After(GoalStaySeconds).Eased(Ease.InOutQuart);
        target.ScaleTo(1, GoalTravelSeconds).After(GoalStaySeconds).Eased(Ease.OutBack);
    }).For(target);

    private void UpdateTimer()
    {
        var battle = Abilities.Battle;
        TimerContainer.SetActive(!battle.IsLevelTimerOut());
        // The cast drops the fraction: with 60 seconds in all and 12.3 gone, 47 is shown.
        if (TimerContainer.IsActiveSelf)
            secondsLeft.Show((int)(battle.GetLevelTotalTimer() - battle.GetLevelTimer()), TimerText);
    }

    private void UpdateCollectXPHintTimer()
    {
        // An open panel or a camera highlight only pauses the countdown, while a hard level never
        // runs it. The test for less than 0 keeps the hint from being switched on again each
        // frame.
        if (collectGemsTimer < 0 || Abilities.Battle.IsHardLevel()
            || SceneCacheController.IsAnyPanelOpen || CameraHighlightController.HoldsStill)
            return;

        collectGemsTimer -= Clock.Delta;
        if (collectGemsTimer < 0)
            CollectGemsHintContainer.SetActive(true);
    }

    private void OnLevelUp()
    {
        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        // Without a panels controller the comparison is with null, so the banner still plays.
        if (CombatPanelsController.Instance?.IsOpen() != true)
            Banner.Flash(LevelUpContainer, stopsEarlier: false);

        // Starts the new level's bar from empty, instead of letting it slide back from where the
        // old one stood.
        XPSlider.Value = 0;
        CollectGemsHintContainer.SetActive(false);
        collectGemsTimer = SecondsToNextHint;
    }

    private void OnPanelStart(CombatPanelsController.Type type)
    {
        if (type == CombatPanelsController.Type.Start)
            AnimateFromCenterScreen(Goal, GoalDelay);
    }
}
