using Greenreach.Game.Foundation.Widgets;

namespace Greenreach.Game.Hud.Keep;

public sealed partial class KeepPanelController
{
    private const float FocusDelay = 0.1f;
    private const float FocusSeconds = 0.5f;
    private const float FocusTolerance = 5;

    private readonly List<KeepUpgradeComponent> keepUpgradeComponents = [];

    public required Template MainKeepUpgradeComponentPrefab { get; init; }

    /// <summary>For the rows that the sheet singles out.</summary>
    public required Template SecondKeepUpgradeComponentPrefab { get; init; }

    /// <summary>With a <see cref="KeepLevelLockComponent"/>. No row asks for a player level, so none is placed.</summary>
    public Template? KeepLevelLockComponentPrefab { get; init; }

    public required Template KeepUpgradePaddingPrefab { get; init; }

    /// <summary>The number of spacers below the first row.</summary>
    public int startingPaddingCount { get; init; }

    /// <summary>The column of rows, in which the track climbs from the bottom.</summary>
    public required SceneObject MainTrackContainer { get; init; }

    public required ScrollView ScrollListContainer { get; init; }

    public required Slider BackgroundSlider { get; init; }

    public required Slider MainTrackSlider { get; init; }

    private void BuildPanel() => Run(SpawnComponents());

    // One row a frame, so that a long track does not hold up the start of the scene.
    private IEnumerable<Wait> SpawnComponents()
    {
        SetFill(0);
        for (var i = 0; i < startingPaddingCount; i++)
            KeepUpgradePaddingPrefab.Spawn(MainTrackContainer);

        foreach (var data in DataLoader.Instance.KeepUpgradeData.Values)
        {
            var template = data.isSecondarHolder ? SecondKeepUpgradeComponentPrefab : MainKeepUpgradeComponentPrefab;
            var row = keepUpgradeComponents.AddFrom(template, MainTrackContainer);
            row.Owner.SiblingIndex = 0;
            row.Init(data);
            yield return Wait.Frame;
        }

        UpdateSlidersToLevels(animate: false);
    }

    private void SetFill(float share) => BackgroundSlider.Value = MainTrackSlider.Value = share;

    private void UpdateSlidersToLevels(bool animate)
    {
        float filledRows = Track.TrackLevel == 0 ? 1 : Track.TrackLevel + startingPaddingCount + 1;
        var share = filledRows / (startingPaddingCount + DataLoader.Instance.KeepUpgradeData.Count);
        if (animate)
            Glide(MainTrackSlider.Value, share, AnimationTime, SetFill);
        else
            SetFill(share);
    }

    /// <summary>Brings the next perk, or the last, to the middle of the view once the rows have been laid out.</summary>
    private void RefocusPanel(bool animate)
    {
        if ((keepUpgradeComponents.Find(static row => !row.IsActive()) ?? keepUpgradeComponents.LastOrDefault()) is { } focus)
            Tween.Delay(FocusDelay, () => ScrollTo(focus, animate)).For(this);
    }

    private void ScrollTo(KeepUpgradeComponent row, bool animate)
    {
        var view = ScrollListContainer;
        var target = view.ScrollFor(row.Require<UiRect>(), share: 0.5f);
        if (Math.Abs(view.Scrolled - target) <= FocusTolerance)
            return;

        view.StopGliding();
        if (animate)
            Glide(view.Scrolled, target, FocusSeconds, scrolled => view.Scrolled = scrolled);
        else
            view.Scrolled = target;
    }

    private void Glide(float from, float to, float seconds, Action<float> apply)
    {
        Utils.SetInputState(false);
        Tween.Value(from, to, seconds, apply).Eased(Ease.InOutQuart).For(this).OnComplete(() => Utils.SetInputState(true));
    }
}
