using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Camp.Harvest;

/// <summary>A node that grows back. Its timer is run by the scene's <see cref="HarvestableRegenUpdateController"/>.</summary>
public sealed class HarvestableRegenController : HarvestableController
{
    /// <summary>The longest that regrowth takes under <see cref="BoosterType.ResourceInstantGrow"/>.</summary>
    public const float BoostedRegenSeconds = 15;

    private float currentTimer;

    /// <summary>In seconds, before the player level's factor.</summary>
    public required float RegenTime { get; init; }

    private float Duration => RegenTime * PlayerLevelXPController.Instance.LevelXPData.resourceTimeRegeMult;

    public override bool TryHarvest(HarvesterController harvester, bool animateSpawn, int count)
    {
        var completedStack = base.TryHarvest(harvester, animateSpawn, count);
        if (CanHarvest() || DestroyIfDepleted)
            return completedStack;

        currentTimer = 0;
        if (GameBoostersController.IsActive(BoosterType.ResourceInstantGrow))
            SetTimerToRemainingSeconds(BoostedRegenSeconds);
        HarvestableRegenUpdateController.Instance?.Add(this);
        return completedStack;
    }

    /// <summary>Only ever shortens the wait.</summary>
    public void SetTimerToRemainingSeconds(float seconds) => currentTimer = Math.Max(currentTimer, Duration - seconds);

    public void UpdateRegenTimer(float deltaTime)
    {
        if (CanHarvest() || currentStacks == HarvestStacks)
            return;

        currentTimer += deltaTime;
        if (currentTimer <= Duration)
            return;

        currentTimer = 0;
        currentStacks = HarvestStacks;
        SetReady(true, animate: true);
    }
}
