using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Camp.Harvest;

/// <summary>One unit of goods on its way: thrown out of a node, left to bounce, and then drawn to its harvester.</summary>
public sealed class HarvestableProduceController : Component
{
    private const float ThrowSideways = 5;
    private const float ThrowUpward = 30;
    private const float ThrowSpin = 100;
    private const float FlightSpin = 10;
    private const float SpeedGainPerSecond = 50;
    private const float AimHeight = 2;
    private const float CatchDistance = 1;

    private static readonly Interval TossHeight = (1, 6);

    private HarvesterController? harvesterController;
    private Action<string>? onArrived;
    private bool isHoming;

    /// <summary>The speed of its flight.</summary>
    private float acceleration = 10;

    public required Body rg { get; init; }

    public float AnimationForceMult { get; init; } = 1;

    /// <summary>The seconds left until it sets off.</summary>
    public float CollectionDelay { get; set; } = 2.2f;

    /// <summary>The item.</summary>
    public string id { get; private set; } = "";

    /// <summary>Throws one unit of loot up from a place, unless its receiver is gone.</summary>
    public static void Toss(string itemId, Vector3 place, HarvesterController? receiver, Action<string>? onArrived = null)
    {
        if (!receiver.Exists() || DataLoader.Instance.GetItemData(itemId) is not { } item)
            return;

        var produce = TemplateMap.Instance.GetTemplate(item.produceTemplate).Spawn(place).Require<HarvestableProduceController>();
        produce.onArrived = onArrived;
        produce.Spawn(itemId, place + Vector3.UnitY * TossHeight.Pick(Chance.Gameplay), receiver, animateSpawn: true);
    }

    /// <param name="animateSpawn">Throws it; otherwise it hangs where it is until it sets off.</param>
    public void Spawn(string id, Vector3 fromPos, HarvesterController? harvestController, bool animateSpawn)
    {
        (this.id, harvesterController) = (id, harvestController);
        Position = fromPos;
        if (!animateSpawn)
        {
            DisablePhysics();
            DisableShadows();
            return;
        }

        rg.Velocity += (AnyDirection(Chance.Gameplay) * ThrowSideways) with { Y = ThrowUpward * AnimationForceMult };
        rg.AngularVelocity += AnyDirection(Chance.Cosmetic) * ThrowSpin;
    }

    public void DisablePhysics() => rg.DetectsCollisions = rg.UsesGravity = false;

    public void DisableShadows() => MeshView.DisableShadows(Owner);

    /// <summary>Lifts it off the ground with a twirl.</summary>
    public void Select()
    {
        DisablePhysics();
        rg.AngularVelocity += AnyDirection(Chance.Cosmetic) * FlightSpin;
        DisableShadows();
    }

    /// <summary>Leaves only the model, to be put on a pile.</summary>
    public void Cleanup()
    {
        Get<Collider>()?.Destroy();
        rg.Destroy();
        Destroy();
    }

    protected override void OnFrame()
    {
        if (isHoming || (CollectionDelay -= Clock.Delta) > 0)
            return;

        isHoming = true;
        if (Utils.IsVisible(Position))
            Select();
        else
            DisablePhysics();
    }

    protected override void OnPhysicsStep()
    {
        if (!isHoming)
            return;

        if (harvesterController.Exists())
            FlyTo(harvesterController);
        else
            Owner.Destroy();
    }

    private static Vector3 AnyDirection(Rng chance) => chance.InsideSphere().Normalised();

    private void FlyTo(HarvesterController harvester)
    {
        var target = harvester.GetCollectPivot().Position + Vector3.UnitY * AimHeight;
        var hasArrived = Vector3.Distance(rg.Position, target) < CatchDistance;
        rg.Position = rg.Position.MovedTowards(target, acceleration * Clock.PhysicsStep);
        acceleration += SpeedGainPerSecond * Clock.PhysicsStep;
        if (!hasArrived)
            return;

        onArrived?.Invoke(id);
        harvester.AddStacks(this, 1);
        if (harvester.IsPlayer)
            MainTaskHUD.NotifyUpdate.Raise(MainTaskType.HARVEST, id, 1);
        if (Utils.IsVisible(target))
            AudioController.Instance.Play2DAudioClip("pop", rangePitch: true);
    }
}
