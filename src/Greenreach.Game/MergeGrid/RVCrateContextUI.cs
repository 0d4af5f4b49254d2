using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Game.MergeGrid;

/// <summary>The countdown over a locked rewarded crate.</summary>
public sealed class RVCrateContextUI : ContextUI
{
    private const float TenthsPerSecond = 10;

    private readonly ShownNumber tenths = new(static tenths => ConversionUtils.ToSecondsTimer(tenths / TenthsPerSecond));

    public required Label TimerText { get; init; }
    public required Slider slider { get; init; }

    private RVCrateItemInstance itemInstance => field ??= attached!.Require<RVCrateItemInstance>();

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        UpdateContextUI();
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        if (IsDestroyed)
            return;

        Container.SetActive(itemInstance.Locked);
        tenths.Show((int)MathF.Round(itemInstance.currentTimer * TenthsPerSecond), TimerText);
        slider.Value = itemInstance.currentTimer / MergeGameConfig.Instance.RVCrateTimer;
    }
}
