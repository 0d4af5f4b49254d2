using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Screens.Gates;
using Greenreach.Content.Screens.Sailing;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Content.Templates.Effects;
using Greenreach.Game.Camp.Gates;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The four ways out of the home camp.</summary>
public static class HomeGates
{
    /// <summary>The dungeon's <see cref="UniqueID"/>.</summary>
    public const uint DungeonId = 720_001;

    private const float DoorstepWidth = OrderPad.TriggerSide;
    private const float BrazierRadius = 0.6f;

    private static readonly Vector3 LabelOffset = new(0, 9, 0);

    public static IEnumerable<SceneObject> All() =>
        [Campaign(CampPlan.CampaignGate), Portal(CampPlan.PortalGate), Dungeon(CampPlan.DungeonGate), Harbour(CampPlan.Harbour)];

    private static SceneObject Campaign(GateSite site)
    {
        var gate = new SagaMapBuildingController { DialogId = GateStory.CampaignOpens, SpawnPivot = WayBack(site) };
        var looks = Looks(Gateways.Campaign, gate.IsUnlocked, whileOpen: Pad(site));
        return On(site, gate.SpawnPivot, Entrance(site, GateLabels.Campaign).With(gate, looks), TentObstacle());
    }

    private static SceneObject Portal(GateSite site)
    {
        var calling = Calling(site, Palette.Gem.Lighter(0.4f));
        var gate = new PortalBuildingController
        {
            DialogId = GateStory.PortalOpens,
            SpawnPivot = WayBack(site),
            ActiveVFX = calling,
        };
        var looks = Looks(Gateways.Portal, gate.IsUnlocked);
        return On(site, gate.SpawnPivot, Entrance(site, GateLabels.Portal).With(gate, looks, calling));
    }

    private static SceneObject Dungeon(GateSite site)
    {
        var (calling, fee) = (Calling(site, Palette.Crystal), OrderPad.Build(BuildingLabels.Order).At(ToPad(site)));
        var gate = new DungeonBuildingController
        {
            DialogId = GateStory.DungeonOpens,
            SpawnPivot = WayBack(site),
            ActiveVFX = calling,
            OrderBox = fee,
        };
        var looks = Looks(Gateways.Dungeon, gate.IsUnlocked);
        var entrance = Entrance(site, GateLabels.Dungeon).With(new UniqueID(DungeonId), gate, looks, calling, fee);
        return On(site, gate.SpawnPivot, entrance);
    }

    // The lighthouse and its pier stay when the gate has done its work.
    private static SceneObject Harbour(GateSite site)
    {
        var gate = new SailingBuildingController { DialogId = SeaStory.HarbourOpens };
        return new SceneObject(site.Id).At(site.Position)
            .With(Entrance(site, SeaLabels.Harbour).With(gate), Looks(Gateways.Harbour, gate.IsUnlocked), Building.Obstacle(site));
    }

    // The entrance pops up for a tour, so what is solid or must keep its place stands beside it.
    private static SceneObject On(GateSite site, SceneObject wayBack, SceneObject entrance, SceneObject? obstacle = null) =>
        new SceneObject(site.Id).At(site.Position).With(entrance, obstacle ?? Building.Obstacle(site), wayBack);

    /// <summary>As round as the war tent, with its two braziers, so that a king led past it slips round instead of stopping at a corner.</summary>
    private static SceneObject TentObstacle() => new SceneObject("obstacle") { Layer = Layers.Scenery }.With(
    [
        new CapsuleCollider(Gateways.TentRadius, Building.ObstacleHeight),
        .. Gateways.BraziersBeforeATent.Select(brazier => new CapsuleCollider(BrazierRadius, Building.ObstacleHeight) { Centre = brazier }),
    ]);

    private static SceneObject WayBack(GateSite site) =>
        new SceneObject("way back").At(site.SpawnPivot - site.Position).Turned(yaw: 180);

    /// <summary>Its trigger reaches from the pad to the wall, so that a king who walks right up to the door is still in it.</summary>
    private static SceneObject Entrance(GateSite site, string label)
    {
        var (south, north) = (ToPad(site).Z - DoorstepWidth / 2, -site.Footprint.Y / 2);
        var doorstep = new BoxCollider(DoorstepWidth, 3, north - south) { IsTrigger = true };
        doorstep.Centre += ToPad(site) with { Z = (south + north) / 2 };
        return new SceneObject($"{site.Id} gate") { Layer = Layers.KingZone }
            .With(doorstep, new ContextUIAttacher { ContextUIId = label, Offset = LabelOffset });
    }

    private static SceneObject Looks(GateLooks looks, Func<bool> isUnlocked, SceneObject? whileOpen = null)
    {
        var (closed, open) = (looks.Locked(), looks.Open().With(whileOpen));
        return new SceneObject("looks").With(new Shutters { IsUnlocked = isUnlocked, Closed = closed, Open = open }, closed, open);
    }

    private static Vector3 ToPad(GateSite site) => site.OrderBox - site.Position;

    private static SceneObject Pad(GateSite site) => OrderPad.Plain($"building_{site.Id}").At(ToPad(site));

    /// <summary>The pad, with glints that drift out of the door towards it.</summary>
    private static SceneObject Calling(GateSite site, Color glints) => new SceneObject("calling").With(
        Pad(site),
        Fx.Emitting(new()
        {
            Loops = true,
            Rate = 8,
            Radius = 1.8f,
            Drift = new Vector3(0, 1, -1.5f),
            Lifetime = (1, 1.6f),
            Size = (0.8f, 1.5f),
            SizeOverLife = LifeCurve.Pop,
            Spin = (40, 120),
            Tint = glints,
            Material = Fx.Glint,
        }).At(0, 2, -2));
}
