using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Monetization.Offers;

/// <summary>Opens the panels of special offers one at a time, whenever nothing else has the player's attention.</summary>
public sealed partial class SpecialOffersController : SceneSingleton<SpecialOffersController>
{
    public List<SpecialOfferPanel> SpecialOfferPanels { get; } = [];

    public List<SpecialOfferPanel> OfferDisplayQueue { get; } = [];

    /// <summary>The panel last opened from the queue, until it is closed.</summary>
    public SpecialOfferPanel? DisplayingOffer { get; private set; }

    /// <summary>The first scene since the start, which reminds the player of his offers, is over.</summary>
    private static ref bool ShownFirstTime => ref PerApp.Get<State>().ShownFirstTime;

    public void ShowOffer(string specialOfferId)
    {
        if (SpecialOfferPanels.Find(panel => panel.OfferId == specialOfferId) is { } panel)
            AddOfferToDisplayQueue(panel);
    }

    public void AddOfferPanel(SpecialOfferPanel panel)
    {
        if (SpecialOfferPanels.Contains(panel))
            return;

        SpecialOfferPanels.Add(panel);
        if (!ShownFirstTime && IsOfferActive(panel.OfferId))
            ShowOffer(panel.OfferId);
    }

    public void AddOfferToDisplayQueue(SpecialOfferPanel panel)
    {
        if (!OfferDisplayQueue.Contains(panel))
            OfferDisplayQueue.Add(panel);
        AddActiveOffer(panel.OfferId);
    }

    /// <summary>Ends an offer that was taken. Those that waited behind it are left to their HUD labels.</summary>
    public void OnRewardSpecialOffer(SpecialOfferPanel panel, SpecialOfferData row)
    {
        CleanupDislayQueue();
        if (DisplayingOffer == panel)
            DisplayingOffer = null;
        RemoveActiveOffer(row.id);
    }

    public void CleanupDislayQueue() => OfferDisplayQueue.Clear();

    protected override void InitSingleton()
    {
        LoadActiveOffers();
        UpdateActiveOfferTimers();
        ActiveSpecialOffers.ForEach(BuildSpecialOfferHUD);
        SceneAttachment.ListenPause(this, OnPause);
    }

    protected override void OnSceneUnloaded(string scene)
    {
        ShownFirstTime = true;
        base.OnSceneUnloaded(scene);
    }

    protected override void OnFrame()
    {
        if (CameraHighlightController.HoldsStill)
            return;

        UpdateActiveOffers();
        UpdateDisplayOfferQueue();
    }

    private void UpdateDisplayOfferQueue()
    {
        DisplayingOffer?.UpdateTimerView();

        // A panel is listed from its display, a frame before it shows.
        if (DisplayingOffer is { } shown && !SceneCacheController.ActivePanels.Contains(shown))
            DisplayingOffer = null;

        if (SceneCacheController.IsAnyPanelOpen || OfferDisplayQueue is not [var next, ..])
            return;

        OfferDisplayQueue.RemoveAt(0);
        DisplayingOffer = next;
        next.Display();
    }

    private sealed class State
    {
        public bool ShownFirstTime;
    }
}
