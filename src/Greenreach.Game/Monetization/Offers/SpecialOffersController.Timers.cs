namespace Greenreach.Game.Monetization.Offers;

// The timers run by frames in a camp, and by the wall clock for as long as the player is anywhere else.
public sealed partial class SpecialOffersController
{
    /// <summary>With a <see cref="SpecialOfferHUDLabel"/>.</summary>
    public required Template SpecialOfferHUDLabelPrefab { get; init; }

    public required SceneObject SpecialOfferHUDLabelContainer { get; init; }

    /// <summary>The saved list itself.</summary>
    public List<ActiveSpecialOffer> ActiveSpecialOffers { get; private set; } = [];

    public List<SpecialOfferHUDLabel> SpecialOfferHUDLabels { get; } = [];

    public ActiveSpecialOffer? GetActiveOffer(string id) => ActiveSpecialOffers.FirstWith(static offer => offer.Id, id);

    public bool IsOfferActive(string id) => GetActiveOffer(id) is not null;

    /// <summary>Starts the offer's timer, if it has one that is not running yet.</summary>
    public void AddActiveOffer(string id)
    {
        if (IsOfferActive(id) || DataLoader.Instance.GetSpecialOfferData(id) is not { activeDuration: > 0 } row)
            return;

        // The stamp is as old as the last offer, and a restart would charge this one for the time between.
        if (ActiveSpecialOffers.Count == 0)
            SaveActiveOfferTime();

        var record = new ActiveSpecialOffer { Id = id, ActiveDuration = row.activeDuration };
        ActiveSpecialOffers.Add(record);
        BuildSpecialOfferHUD(record);
        SaveActiveOffers();
    }

    public void RemoveActiveOffer(string id)
    {
        if (GetActiveOffer(id) is not { } record)
            return;

        ActiveSpecialOffers.Remove(record);
        DestroySpecialOfferHUD(record);
        SaveActiveOffers();
    }

    private static void SaveActiveOfferTime() => Database.Instance.SetData(SaveKeys.ActiveOfferTime, Clock.UtcNow, save: true);

    private void LoadActiveOffers()
    {
        ActiveSpecialOffers = Database.Instance.GetData(SaveKeys.ActiveOffers, new List<ActiveSpecialOffer>());

        // A save may be older than the sheet.
        ActiveSpecialOffers.RemoveAll(offer => DataLoader.Instance.GetSpecialOfferData(offer.Id) is null);
    }

    private void SaveActiveOffers()
    {
        Database.Instance.SetData(SaveKeys.ActiveOffers, ActiveSpecialOffers, save: true);
        Database.Instance.ForceWriteSave();
    }

    private void OnPause(bool paused)
    {
        if (!paused)
            UpdateActiveOfferTimers();
    }

    private void UpdateActiveOfferTimers()
    {
        var away = Clock.UtcNow - Database.Instance.GetData(SaveKeys.ActiveOfferTime, Clock.UtcNow);

        // A clock that was set back gives no time.
        RunDown(Math.Max(0, (float)away.TotalSeconds));
        SaveActiveOffers();
    }

    private void UpdateActiveOffers()
    {
        if (ActiveSpecialOffers.Count > 0)
            RunDown(Clock.Delta);
    }

    /// <summary>Stamps the time as well, so that no second is charged twice.</summary>
    private void RunDown(float seconds)
    {
        SaveActiveOfferTime();
        foreach (var offer in ActiveSpecialOffers)
            offer.ActiveDuration -= seconds;
        while (ActiveSpecialOffers.Find(static offer => offer.ActiveDuration < 0) is { } expired)
            RemoveActiveOffer(expired.Id);
        foreach (var label in SpecialOfferHUDLabels)
            label.RefreshTimer();
    }

    private void BuildSpecialOfferHUD(ActiveSpecialOffer record)
    {
        var label = SpecialOfferHUDLabelPrefab.Spawn(SpecialOfferHUDLabelContainer).Require<SpecialOfferHUDLabel>();
        label.Init(record);
        SpecialOfferHUDLabels.Add(label);
    }

    private void DestroySpecialOfferHUD(ActiveSpecialOffer record)
    {
        if (SpecialOfferHUDLabels.Find(label => label.activeSpecialOffer == record) is not { } label)
            return;

        SpecialOfferHUDLabels.Remove(label);
        label.Owner.Destroy();
    }
}
