using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Game.MergeGrid;

/// <summary>The countdown over a locked rewarded crate.</summary>
public sealed class RVCrateContextUI : StatusContextUI<RVCrateItemInstance>
{
    private const float TenthsPerSecond = 10;

    private readonly ShownNumber tenths = new(static tenths => ConversionUtils.ToSecondsTimer(tenths / TenthsPerSecond));

    public required Label TimerText { get; init; }
    public required Slider slider { get; init; }

    protected override void Show(RVCrateItemInstance itemInstance)
    {
        Container.SetActive(itemInstance.Locked);
        tenths.Show((int)MathF.Round(itemInstance.currentTimer * TenthsPerSecond), TimerText);
        slider.Value = itemInstance.currentTimer / MergeGameConfig.Instance.RVCrateTimer;
    }
}
