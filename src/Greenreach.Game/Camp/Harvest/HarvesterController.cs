using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Harvest;

/// <summary>Hits every node within reach, once per delay, and carries what comes out.</summary>
public sealed partial class HarvesterController : Component
{
    private const float BoostedDelay = 0.5f;
    private const float BoostedRadius = 1.5f;
    private const float EffectHeight = 2;

    private readonly List<Collider> inReach = [];

    /// <summary>When it last hit a node, in seconds since the scene loaded.</summary>
    private float currentHarvestTime;

    /// <summary>Any harvester has hit at least one node.</summary>
    public static Signal<HarvesterController> onPositiveHit => PerApp.Get<Announcements>().PositiveHit;

    public float HarvestRadius { get; set; }

    public float HarvestDelay { get; set; }

    /// <summary>For a villager, who calls <see cref="TryHarvest"/> when he is ready.</summary>
    public bool DisableAutoHarvest { get; set; }

    public bool IsPlayer { get; init; }

    public string HarvestVFX { get; init; } = "";

    public string HarvestSFX { get; init; } = "";

    public string HarvestAnimationTrigger { get; init; } = "Attack";

    /// <summary>Its height sets that of the harvest effect.</summary>
    public SceneObject? Pivot { get; init; }

    private float Reach => HarvestRadius * GetRadiusMult();

    public float GetHarvestDelayMult() => IsPlayer
        ? KeepUpgradeController.Stat(KeepUpgradeType.King_Harvest_Speed)
            * GameBoostersController.Factor(BoosterType.PlayerDoubleHarvestSpeed, BoostedDelay)
        : KeepUpgradeController.Stat(KeepUpgradeType.Worker_Harvest);

    public float GetRadiusMult() => IsPlayer
        ? KeepUpgradeController.Stat(KeepUpgradeType.King_Harvest_Radius)
            * GameBoostersController.Factor(BoosterType.PlayerDoubleHarvestRadius, BoostedRadius)
        : 1;

    /// <summary>Rolls the king's chance of a swing that hits each node as often as it has stacks.</summary>
    public bool CanHarvestAll() =>
        IsPlayer && Chance.Gameplay.Value() < KeepUpgradeController.Stat(KeepUpgradeType.King_Change_Instant_Harvest) - 1;

    /// <summary>Harvests if the delay has passed.</summary>
    public bool TryHarvest(Vector3 pos) =>
        Clock.SinceSceneLoad - currentHarvestTime > HarvestDelay * GetHarvestDelayMult() && Harvest(pos);

    /// <summary>Swings once, and says whether that completed a stack.</summary>
    public bool Harvest(Vector3 pos)
    {
        if (Overlap.Sphere(pos, Reach, GameConfig.Instance.HarvestableLayer, inReach) == 0)
            return false;

        var (isVisible, isInstant) = (Utils.IsVisible(pos), CanHarvestAll());
        var (foundNode, completedStack) = (false, false);
        foreach (var collider in inReach)
        {
            if (collider.Get<HarvestableController>() is not { } node)
                continue;

            foundNode = true;
            completedStack |= node.TryHarvest(this, isVisible, isInstant ? node.HarvestStacks : 1);
        }

        if (completedStack && isVisible)
            ShowSwing(isInstant);
        if (foundNode)
        {
            currentHarvestTime = Clock.SinceSceneLoad;
            onPositiveHit.Raise(this);
        }

        return completedStack;
    }

    protected override void OnFrame()
    {
        if (!DisableAutoHarvest && !CameraHighlightController.HoldsStill && Get<HPController>()?.IsDead() != true)
            TryHarvest(Position);
    }

    private void ShowSwing(bool isInstant)
    {
        if (isInstant)
            SpawnAroundHarvester(GameConfig.Instance.InstaHarvestVFX);
        if (HarvestVFX != "")
        {
            SpawnAroundHarvester(HarvestVFX);
            if (IsPlayer)
                Haptics.Pulse(HapticStrength.Light);
        }

        Get<NPCController>()?.Animator?.SetTrigger(HarvestAnimationTrigger);
        AudioController.Instance.Play2DAudioClip(HarvestSFX, rangePitch: true);
    }

    private void SpawnAroundHarvester(string effect) =>
        VFXConfig.Instance.SpawnAround(effect, Owner, (Pivot ?? Owner).Position.Y + EffectHeight, Reach);

    private sealed class Announcements
    {
        public Signal<HarvesterController> PositiveHit { get; } = new();
    }
}
