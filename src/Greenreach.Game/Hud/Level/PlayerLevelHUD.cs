using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Foundation.Widgets;

namespace Greenreach.Game.Hud.Level;

/// <summary>The level badge and its XP bar, which trail the real values so that the XP icons land first.</summary>
public sealed class PlayerLevelHUD : SceneSingleton<PlayerLevelHUD>
{
    private const float BadgeSwell = 1.5f;
    private const float BadgeSwellSeconds = 0.15f;
    private const float BadgeSettleSeconds = 0.25f;

    private int levelValue;
    private float xpValue;
    private float animationDelay;
    private float sliderValue;

    /// <summary>The badge, to which XP icons fly.</summary>
    public required SceneObject LevelIcon { get; init; }

    public required Label LevelText { get; init; }

    public required Label XPText { get; init; }

    public required Slider Slider { get; init; }

    /// <summary>The level-up banner.</summary>
    public required SceneObject LevelUpContainer { get; init; }

    /// <summary>XP a second.</summary>
    public required float XPAnimationSpeed { get; init; }

    public required float XPAnimationDelay { get; init; }

    private static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    private static int Threshold => Player.LevelXPData.xpThreshold;

    /// <summary>Shows the real values at once, the last level with a full bar.</summary>
    public void ForceUpdateHUD()
    {
        xpValue = Player.currentXP;
        ShowLevel();
        ShowXP();
        ShowBar(Player.isMax ? 1 : xpValue / Threshold);
    }

    protected override void InitSingleton()
    {
        Player.onLevelUp.Listen(this, OnLevelUp);
        Player.onXPUp.Listen(this, OnSetDelay);
        LevelUpContainer.SetActive(false);
        ForceUpdateHUD();
    }

    protected override void OnFrame()
    {
        if (animationDelay > 0)
            animationDelay -= Clock.Delta;
        else if (levelValue < Player.level)
            FillOldLevel();
        else if (xpValue < Player.currentXP)
            CountXPUp();
    }

    private void OnSetDelay() => animationDelay = XPAnimationDelay;

    private void OnLevelUp()
    {
        AudioController.Instance.Play2DAudioClip("trumpet", rangePitch: true);
        Banner.Flash(LevelUpContainer);
        xpValue = 0;
        OnSetDelay();
        ShowXP();
    }

    private void FillOldLevel()
    {
        ShowBar(sliderValue + Clock.Delta);
        if (sliderValue <= 1)
            return;

        ShowBar(0);
        ShowLevel();
        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        LevelIcon.ScaleTo(BadgeSwell, BadgeSwellSeconds)
            .OnComplete(() => LevelIcon.ScaleTo(1, BadgeSettleSeconds).Eased(Ease.InBack));
    }

    private void CountXPUp()
    {
        var shown = (int)xpValue;
        xpValue = MathF.Min(xpValue + Clock.Delta * XPAnimationSpeed, Player.currentXP);
        if ((int)xpValue != shown)
            ShowXP();

        ShowBar(xpValue / Threshold);
    }

    private void ShowLevel()
    {
        levelValue = Player.level;
        LevelText.Text = $"{levelValue + 1}";
    }

    // At the last level there is nothing to count towards, even while the XP that comes in is counted up.
    private void ShowXP() => XPText.Text = Player.isMax ? "MAX" : $"{(int)xpValue}/{Threshold}";

    private void ShowBar(float share) => Slider.Value = sliderValue = share;
}
