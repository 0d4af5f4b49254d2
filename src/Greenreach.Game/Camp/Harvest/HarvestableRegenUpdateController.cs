/*
 * Collects nodes as HarvestableRegenController.TryHarvest empties them, and lets time build up
 * until it exceeds RegenEverySecs. Each node then gets the whole sum as one step, so with steps of
 * about 5 seconds a 12-second regrowth ends on the third.
 */
namespace Greenreach.Game.Camp.Harvest;

/// <summary>Runs the timers of the emptied nodes in batches, so that a node costs nothing from frame to frame.</summary>
public sealed class HarvestableRegenUpdateController : SceneSingleton<HarvestableRegenUpdateController>
{
    private readonly List<HarvestableRegenController> HarvestableRegenControllers = [];
    private float cummulativeSeconds;

    public float RegenEverySecs { get; init; } = 5;

    public void Add(HarvestableRegenController node)
    {
        // A node listed twice would be given each step twice.
        if (!HarvestableRegenControllers.Contains(node))
            HarvestableRegenControllers.Add(node);
    }

    public void SetTimerToRemainingSeconds(float remainingSeconds)
    {
        foreach (var node in HarvestableRegenControllers)
            node.SetTimerToRemainingSeconds(remainingSeconds);
    }

    protected override void OnFrame()
    {
        cummulativeSeconds += Clock.Delta;
        if (cummulativeSeconds <= RegenEverySecs)
            return;

        foreach (var node in HarvestableRegenControllers)
            node.OrNull()?.UpdateRegenTimer(cummulativeSeconds);
        // Runs after the loop, as the list must not change while it is enumerated. A regrown node
        // under a lock stays listed until it can be harvested.
        HarvestableRegenControllers.RemoveAll(static node => node.IsDestroyed || node.CanHarvest());
        cummulativeSeconds = 0;
    }
}
