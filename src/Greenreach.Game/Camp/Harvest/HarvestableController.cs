using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Game.Camp.Harvest;

/// <summary>A tree, rock or crop: stacks of one item, which can be knocked out of it while it stands on healed land.</summary>
public partial class HarvestableController : Component
{
    private const float ThrowHeight = 2;

    private bool isInitialised;
    private bool firstSetReady;

    /// <summary>Counts down to the next stack. It starts at 0, so that the first hit always pays.</summary>
    private int currentHits;

    private protected int currentStacks;

    /// <summary>The item that it yields.</summary>
    public required string Id { get; init; }

    public required int HarvestStacks { get; init => field = currentStacks = value; }

    public int HitsToHarvest { get; init; } = 1;

    public int SpawnProducePerHarvest { get; init; } = 1;

    /// <summary>Once emptied it is gone for good, which it remembers under its <see cref="UniqueID"/>.</summary>
    public bool DestroyIfDepleted { get; init; }

    /// <summary>For scenes without healed land; in the others the land makes it ready.</summary>
    public bool SetReadyAwake { get; init; }

    /// <summary>What harvesters find. It is on only while the node can be harvested.</summary>
    public required Collider Collider { get; init; }

    /// <summary>A villager has reserved it, so the others pass it by.</summary>
    public bool IsWorkerTarget { get; set; }

    /// <summary>Whoever changes a lock calls <see cref="SetReady"/> afterwards.</summary>
    public bool IsLockedByEnemySpawner { get; set; }

    /// <inheritdoc cref="IsLockedByEnemySpawner"/>
    public bool IsLockedByHealingBeacon { get; set; }

    public bool IsInsideCircle { get; private set; }

    /// <summary>Carries whether it is now ready.</summary>
    public Signal<bool> onStateChange { get; } = new();

    private bool IsLocked => IsLockedByEnemySpawner || IsLockedByHealingBeacon;

    private string GoneKey => SaveKeys.Harvested(Require<UniqueID>().ID);

    public int GetCurrentStacks() => currentStacks;

    public float GetStackPerc() => (float)currentStacks / HarvestStacks;

    public bool CanHarvest() => IsInsideCircle && !IsLocked && currentStacks > 0;

    /// <summary>Takes <paramref name="count"/> hits, and says whether they completed a stack.</summary>
    /// <param name="animateSpawn">Throws the produce, instead of sending it straight to the harvester.</param>
    public virtual bool TryHarvest(HarvesterController harvester, bool animateSpawn, int count)
    {
        if (!CanHarvest())
            return false;

        var stacksBefore = currentStacks;
        for (var hit = 0; hit < Math.Min(count, stacksBefore); hit++)
        {
            if (--currentHits > 0)
                continue;

            currentStacks--;
            currentHits = HitsToHarvest;
            SpawnProduce(harvester, animateSpawn);
        }

        ShowHit();
        if (currentStacks == 0)
            SetReady(false, animate: false);
        return currentStacks < stacksBefore;
    }

    public void SetReady(bool ready, bool animate)
    {
        Initialise();
        if (IsDestroyed)
            return;

        if (!ready && currentStacks == 0 && DestroyIfDepleted)
        {
            Database.Instance.SetData(GoneKey, true, save: true);
            onStateChange.Raise(false);
            Owner.Destroy();
            return;
        }

        ShowLook(ready);
        Collider.Enabled = IsInsideCircle && ready && !IsLocked;
        onStateChange.Raise(ready);
        if (IsLocked)
            return;

        if (ready)
            NoteReached();
        ResizeReadyRender(ready, animate);
    }

    protected override void OnCreated() => Initialise();

    protected override void OnFirstRun()
    {
        var land = CircleLandController.Instance;
        IsInsideCircle |= land is null;
        SetReady(SetReadyAwake, animate: false);
        if (land is null || IsInsideCircle)
            return;

        if (!IsLockedByHealingBeacon)
        {
            land.AddToDelegate(this, OnCircleChange);
            return;
        }

        // A node under a beacon's lock is made ready by the beacon, if the land has reached it by then.
        IsInsideCircle = land.IsInsideHealed(Position, 0);
        land.onCircleChange.Listen(this, OnCircleChange);
    }

    protected override void OnDestroyed() => Unregister();

    // A beacon may set the node's state before the node has had its own creation hook.
    private void Initialise()
    {
        if (isInitialised)
            return;

        isInitialised = true;
        if (DestroyIfDepleted && Database.Instance.GetData(GoneKey, false))
        {
            Owner.Destroy();
            return;
        }

        Register();
        Owner.LocalRotation = Turn.Of(yaw: Chance.Cosmetic.Range(0f, 360f));
        initialRenderReadyScale = ReadyRender.LocalScale;
    }

    private void OnCircleChange(float currentRadius)
    {
        if (CircleLandController.Instance is { } land && land.IsInsideHealed(Position, 0) != IsInsideCircle)
        {
            IsInsideCircle = !IsInsideCircle;
            SetReady(true, animate: firstSetReady);
            land.RemoveFromDelegate(OnCircleChange);
        }

        firstSetReady = true;
    }

    private void SpawnProduce(HarvesterController harvester, bool animateSpawn)
    {
        if (CachedItemData[Id] is not { } item)
            return;

        var count = DoubleResourcePerHarvesPackController.GetBoostValue() * SpawnProducePerHarvest;
        if (!harvester.IsPlayer && GameBoostersController.IsActive(BoosterType.WorkerDoubleHarvestResourceSpawn))
            count *= 2;

        for (var i = 0; i < count; i++)
        {
            TemplateMap.Instance.GetTemplate(item.produceTemplate).Spawn(Position).Require<HarvestableProduceController>()
                .Spawn(Id, Position + Vector3.UnitY * ThrowHeight, harvester, animateSpawn);
        }
    }
}
