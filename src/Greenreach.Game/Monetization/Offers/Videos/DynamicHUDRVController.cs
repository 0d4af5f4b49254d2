using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>Puts the scene's video offers on the HUD in turn, one at a time and with a rest between them.</summary>
public sealed class DynamicHUDRVController : SceneSingleton<DynamicHUDRVController>
{
    private const float LaterSceneDelay = 5;
    private const float RetryDelay = 1;

    // Null while an offer is up. A rest that ends exactly at 0 has not run out yet, and must still count on.
    private float? showDelay;

    /// <summary>In the order of their turns.</summary>
    public required IReadOnlyList<DynamicRVItemMap> DynamicRVItemMaps { get; init; }

    /// <summary>Seconds by which this scene's rests are longer than the least.</summary>
    public float AddedDelay { get; init; }

    private static ref bool initialDelaySet => ref PerApp.Get<State>().InitialDelaySet;

    /// <summary>Shows the first offer that can show and has a turn left. When none has, all get their turns back.</summary>
    public void Show()
    {
        List<DynamicRVItemMap> showable = [.. DynamicRVItemMaps.Where(slot => slot.ShowCount > 0 && slot.DynamicHUDRVItem.CanShow())];
        if (showable.Count == 0)
        {
            showDelay = RetryDelay;
            return;
        }

        if (showable.Find(slot => slot.currentShowCount < slot.ShowCount) is not { } next)
        {
            foreach (var slot in DynamicRVItemMaps)
                slot.currentShowCount = 0;
            next = showable[0];
        }

        showDelay = null;
        next.currentShowCount++;
        next.DynamicHUDRVItem.Show(next.ShowTime);
    }

    public void ResetDelay() => showDelay = GameConfig.Instance.DynamicRVShowDelayBetweenOffers + AddedDelay;

    public void OnHide(DynamicHUDRVItem offer) => ResetDelay();

    protected override void InitSingleton()
    {
        showDelay = initialDelaySet ? LaterSceneDelay : GameConfig.Instance.DynamicRVShowInitialDelay;
        initialDelaySet = true;
        foreach (var slot in DynamicRVItemMaps)
        {
            slot.DynamicHUDRVItem.Init(this);
            slot.DynamicHUDRVItem.Owner.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (showDelay is null
            || PlayerLevelXPController.Instance.level < GameConfig.Instance.DynamicRVMinLevel
            || CameraHighlightController.HoldsStill)
            return;

        showDelay -= Clock.Delta;
        if (showDelay < 0)
            Show();
    }

    private sealed class State
    {
        public bool InitialDelaySet;
    }
}
