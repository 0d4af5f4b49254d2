/*
 * Shows boosters in two ways that run apart from each other: icons, which follow the time left,
 * and overlays, which announce changes. OnCreated makes icons for boosters that already run, then
 * listens for new beginnings and ends. OnFrame refreshes the icons and removes those that have
 * expired. Beginnings and ends go into two queues, which a single routine empties at one overlay
 * per SecondsApart.
 */
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Foundation.Widgets;
using static Greenreach.Game.Camp.Boosters.GameBoostersController;

namespace Greenreach.Game.Hud.Boosters;

/// <summary>Keeps an icon for each running booster, and announces beginnings and ends one after the other.</summary>
public sealed class ActiveBoosterHUDController : Component
{
    private const float SecondsApart = 1;

    private readonly List<ActiveBoosterIcon> activeBoosterIcons = [];
    private readonly Queue<BoosterType> overlayActiveBoostQueue = [];
    private readonly Queue<BoosterType> overlayDeactiveBoostQueue = [];
    private Routine? overlayRoutine;

    /// <summary>Icons become children of this object.</summary>
    public required Template BoosterIconPrefab { get; init; }

    /// <summary>Overlays become children of this object's parent.</summary>
    public required Template BoosterOverlayPrefab { get; init; }

    protected override void OnCreated()
    {
        // Boosters that are already running get an icon but no overlay, since only the events
        // announce.
        foreach (var booster in GetActiveBoosters())
            SpawnBoosterIcon(booster);

        GameBoostersController.Instance?.onBoosterActivate.Listen(this, OnBoosterActivated);
        GameBoostersController.Instance?.onBoosterDeactivate.Listen(this, OnBoosterDeactivated);
    }

    protected override void OnFrame()
    {
        foreach (var icon in activeBoosterIcons)
        {
            icon.UpdateFill();
            if (!icon.HasExpired())
                continue;

            icon.Owner.Destroy();
            // Removing from the list breaks the enumeration, so the loop must stop here. Further
            // expired icons go in the following frames, one in each.
            activeBoosterIcons.Remove(icon);
            return;
        }
    }

    private void OnBoosterActivated(BoosterType boosterType)
    {
        // A booster that already has an icon gets no second one, but is announced all the same.
        if (GetActiveBooster(boosterType) is { } booster && !IsBoosterShown(boosterType))
            SpawnBoosterIcon(booster);
        Announce(overlayActiveBoostQueue, boosterType);
    }

    private void OnBoosterDeactivated(BoosterType boosterType) => Announce(overlayDeactiveBoostQueue, boosterType);

    private bool IsBoosterShown(BoosterType boosterType) =>
        activeBoosterIcons.Exists(icon => icon.TimedBooster?.BoosterType == boosterType);

    private void SpawnBoosterIcon(TimedBooster booster) => activeBoosterIcons.AddFrom(BoosterIconPrefab, Owner).Init(booster);

    private void Announce(Queue<BoosterType> queue, BoosterType boosterType)
    {
        queue.Enqueue(boosterType);
        // A routine that still runs picks up the new entry by itself; a second one would show
        // overlays at the same time.
        if (overlayRoutine is not { IsRunning: true })
            overlayRoutine = Run(AnimateOverlayBoosterQueue());
    }

    private IEnumerable<Wait> AnimateOverlayBoosterQueue()
    {
        yield return Wait.Seconds(SecondsApart);
        while (CameraHighlightController.HoldsStill)
            yield return Wait.Frame;

        // A booster may be granted while the ends of others are still being announced.
        while (overlayActiveBoostQueue.Count + overlayDeactiveBoostQueue.Count > 0)
        {
            // Beginnings go before ends. With two begun and one ended in the queues and no camera
            // hold, the overlays come about 1, 2 and 3 seconds after the routine starts.
            while (overlayActiveBoostQueue.TryDequeue(out var begun))
                yield return ShowOverlay(begun, activate: true);
            while (overlayDeactiveBoostQueue.TryDequeue(out var ended))
                yield return ShowOverlay(ended, activate: false);
        }
    }

    private Wait ShowOverlay(BoosterType boosterType, bool activate)
    {
        AudioController.Instance.Play2DAudioClip(activate ? "success" : "fail_0", rangePitch: true);
        BoosterOverlayPrefab.Spawn(Owner.Parent ?? Owner).Require<ActiveBoosterOverlay>().Init(boosterType, activate);
        return Wait.Seconds(SecondsApart);
    }
}
