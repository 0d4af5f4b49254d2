using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Chests;

/// <summary>Now and then, a blow of the king's axe sends a chest spinning through the air to land near him.</summary>
public abstract class FlyingChestSpawner<TChest> : Component
    where TChest : FlyingChest
{
    private const float FlightSeconds = 1;
    private const float ArcHeight = 10;
    private const float LowestFlight = 1;
    private const float DegreesPerSecond = 750;
    private const float TrailSeconds = 5;
    private const int MostLandingTries = 20;
    private const float LeastGap = 5;

    /// <summary>
    /// Round a point a little north of where it stands: it hovers on its wings, and is drawn over the ground behind it as far as
    /// that.
    /// </summary>
    private const float StandingRoom = 3;

    private const float LooksNorth = 1.5f;

    /// <summary>Real seconds since the last chest of this kind, in any scene, or else since the app started.</summary>
    protected static float SinceLastSpawn => Clock.RealTime - PerApp.Get<LastSpawn>().spawnTime;

    protected static GameConfig Config => GameConfig.Instance;

    protected abstract string TemplateId { get; }

    protected abstract void OnKingHit(Vector3 position);

    /// <summary>Runs on a new chest before it takes off.</summary>
    protected virtual void Prepare(TChest chest) { }

    protected override void OnCreated() => HarvesterController.onPositiveHit.Listen(this, harvester =>
    {
        if (harvester.IsPlayer)
            OnKingHit(harvester.Position);
    });

    /// <param name="delay">Seconds outside camera tours.</param>
    protected void Spawn(Vector3 fromPos, float delay)
    {
        PerApp.Get<LastSpawn>().spawnTime = Clock.RealTime;
        Run(SpawnRoutine(fromPos, delay));
    }

    // A chest inside a building or out in the bay could never be opened, one upon another hides its label, one on a pad
    // would have the king open a gate or pay an order, and one pulled in onto the king would hide him and offer itself at
    // once, so another direction is tried.
    private static Vector3 LandingPlace(Vector3 king, float height, LayerMask pads)
    {
        for (var tries = 1; ; tries++)
        {
            var way = Chance.Gameplay.InsideCircle().Normalised().OnGround();
            var place = king + way * Config.ChestRVRelativePlacementDistance + Vector3.UnitY * height;
            place = CircleLandController.Instance?.ClampInsideHealed(place).Flat() ?? place;
            if (tries == MostLandingTries || IsClear(king, place, pads))
                return place;
        }
    }

    private static bool IsClear(Vector3 king, Vector3 place, LayerMask pads) =>
        Cast.Line(king + Vector3.UnitY, place + Vector3.UnitY, Config.TerrainLayer) is null
        && Overlap.Sphere(place + Vector3.UnitZ * LooksNorth, StandingRoom, pads, []) == 0
        && place.FlatDistance(king) >= LeastGap
        && !Scene.FindAll<FlyingChest>().Exists(other => other.Destination?.FlatDistance(place) < LeastGap);

    private IEnumerable<Wait> SpawnRoutine(Vector3 fromPos, float delay)
    {
        while (delay > 0)
        {
            if (!CameraHighlightController.HoldsStill)
                delay -= Clock.Delta;
            yield return Wait.Frame;
        }

        var chest = TemplateMap.Instance.GetTemplate(TemplateId).Spawn(fromPos).Require<TChest>();
        chest.Interactable = false;
        Prepare(chest);
        if (!chest.Exists())
            yield break;

        // A chest shares its layer with all else that the king sets off by standing on it.
        var pads = LayerMask.Of(chest.Owner.Layer);
        Fly(chest, fromPos, LandingPlace(PlayerController.Instance?.Position ?? fromPos, fromPos.Y, pads));
    }

    private static void Fly(TChest chest, Vector3 from, Vector3 to)
    {
        chest.Destination = to;
        var trail = VFXConfig.Instance.Spawn(Config.ChestRVTrailVFX, from);
        VFXConfig.Instance.Spawn(Config.HighlightVFX, from);
        AudioController.Instance.Play2DAudioClip("spin_0", rangePitch: true);

        Tween.Value(0, 1, FlightSeconds, Move).For(chest).OnComplete(Land);

        void Move(float progress)
        {
            var height = MathF.Sin(progress * MathF.PI) * ArcHeight + LowestFlight;
            chest.Position = trail.Position = Vector3.Lerp(from, to, progress) with { Y = height };
            chest.Owner.Yaw += DegreesPerSecond * Clock.Delta;
        }

        void Land()
        {
            Tween.Delay(TrailSeconds, trail.Destroy).For(trail);
            VFXConfig.Instance.Spawn(Config.HighlightVFX, to);
            chest.Position = to;
            chest.Interactable = true;
        }
    }

    private sealed class LastSpawn
    {
        public float spawnTime { get; set; }
    }
}
