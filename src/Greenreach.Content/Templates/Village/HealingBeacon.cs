/*
 * Builds the scene object of a beacon site: a building run by a HealingBeaconController, its dark
 * look with brambles at each node, and two effect containers. The containers are made first,
 * because the controller must hold the same two objects that are then added to the building. The
 * lit model in one of them shrinks away by itself, timed from the constant that also sets the
 * controller's zoom.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Content.Templates.Effects;
using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Harvest;

namespace Greenreach.Content.Templates.Village;

/// <summary>A cold beacon, with brambles wherever one of its nodes waits to be freed.</summary>
public static class HealingBeacon
{
    private const float StaySeconds = 2.8f;
    private const float PrepSeconds = 0.7f;

    public static SceneObject On(Site site, uint uniqueId, IReadOnlyList<HarvestableController> nodes)
    {
        // Both start hidden. BurnsAway begins its wait when it is enabled, so Restoring must not
        // be on show from the start.
        var (calling, restoring) = (Calling().Hidden(), Restoring().Hidden());
        var beacon = new HealingBeaconController
        {
            Id = site.Id,
            Icon = Theme.Icon("building_beacon"),

            // Nearest first, so that the green spreads out from the flame.
            HarvestableControllers = [.. nodes.OrderBy(node => node.Position.FlatDistance(site.Position))],
            RewardItemId = Items.LightShard,
            ActiveVFXContainer = calling,
            AreaUnlockVFXContainer = restoring,
            UnlockAreaPrepTime = PrepSeconds,
            ZoomDuration = StaySeconds,
            CameraZoom = 24,
            PunchScaleOnHighlight = false,
            BeaconHealedDialog = VillageStory.BeaconHealed,
        };

        // The brambles hang under the beacon, so the site's position is taken off: a node at x 12
        // by a site at x 10 gets them at x 2. Yaws of 0, 67, 134 and so on keep them from looking
        // alike.
        SceneObject Blighted() =>
            Beacon.Dark().With(nodes.Select((node, i) => Brambles().At(node.Position - site.Position).Turned(yaw: 67 * i)));

        return Building.On(site, uniqueId, beacon, BuildingLabels.Building, (0, Blighted)).With(calling, restoring);
    }

    private static SceneObject Brambles() => Beacon.Brambles().With(Beacon.Stain.Shown("stain", Material.Decal));

    private static SceneObject Calling() => new SceneObject("calling").With(Fx.Emitting(new()
    {
        Loops = true,
        Rate = 7,
        Radius = 1,
        Drift = Vector3.UnitY * 2.2f,
        Lifetime = (0.9f, 1.5f),
        Size = (0.9f, 1.7f),
        SizeOverLife = LifeCurve.Pop,
        Spin = (40, 120),
        Tint = Palette.Lamplight,
        Material = Fx.Glint,
    }).At(0, 5.2f, 0));

    // The lit beacon is a little larger than the cold one, which it covers until that is taken away.
    private static SceneObject Restoring() => new SceneObject("restoring").With(
        Beacon.Lit().Scaled(1.05f).With(new BurnsAway()),
        Fx.Ripple(Palette.Lamplight, diameter: 38, seconds: 1.8f).At(0, 0.1f, 0),
        Fx.Stars(Palette.Gold, count: 24, size: 2).At(0, 5, 0));

    private sealed class BurnsAway : Component
    {
        private const float Seconds = 0.45f;

        /// <summary>
        /// Waits 2.8 - 0.45 = 2.35 seconds and shrinks for 0.45, so it is gone just as the zoom's
        /// 2.8 seconds end.
        /// </summary>
        protected override void OnEnabled() => Owner.ScaleTo(0, Seconds).After(StaySeconds - Seconds).Eased(Ease.InBack);
    }
}
