using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.World.Chests;

/// <summary>A chest that opens when the king walks into it, once the healed land has reached it.</summary>
public partial class ChestController : Component
{
    /// <summary>Keeps a chest that appears under the king's feet shut for long enough to be seen.</summary>
    private const float SecondsShut = 1;

    private readonly OrderedDictionary<string, int> SpawnItems = [];
    private readonly List<string> GearIds = [];
    private float createdAt;

    public IReadOnlyList<GuaranteedResource> GuaranteedResources { get; init; } = [];

    public int RewardXP { get; init; }

    /// <summary>Once opened it never comes back. Such a chest needs a <see cref="UniqueID"/>.</summary>
    public bool RewardOneTime { get; init; }

    /// <summary>Opening it starts a camera tour to its <see cref="HighlightableObject"/>.</summary>
    public bool HighlightOnTrigger { get; init; } = true;

    public IReadOnlyList<SceneObject> ActiveWhenRewarded { get; init; } = [];

    public IReadOnlyList<SceneObject> ActiveWhenInCircle { get; init; } = [];

    public required Animator Animator { get; init; }

    /// <summary>Seconds from the king's touch until the lid flies up.</summary>
    public float OpenAnimDelay { get; init; } = 1.1f;

    public string SelectAnimTrigger { get; init; } = "Select";

    public bool Rewarded { get; private set; }

    public Signal onOpened { get; } = new();

    private bool IsOnHealedLand => CircleLandController.Instance?.IsInsideHealed(Position, 0) ?? true;

    private string? RewardedKey => Get<UniqueID>() is { } id ? SaveKeys.ChestRewarded(id.ID) : null;

    /// <summary>Whether the one-time chest with this <see cref="UniqueID"/> has been opened in this save.</summary>
    public static bool WasRewarded(uint uniqueId) => Database.Instance.GetData(SaveKeys.ChestRewarded(uniqueId), false);

    public IReadOnlyDictionary<string, int> GetSpawnItems() => SpawnItems;

    public void AddReward(string itemId, int count)
    {
        if (count > 0)
            SpawnItems[itemId] = SpawnItems.GetValueOrDefault(itemId) + count;
    }

    /// <summary>It comes as a common piece.</summary>
    public void AddGearReward(string? gearId)
    {
        if (!string.IsNullOrEmpty(gearId))
            GearIds.Add(gearId);
    }

    /// <summary>Opens the chest, and returns the seconds that throwing its items out will take.</summary>
    protected virtual float Reward(bool highlight)
    {
        if (Rewarded)
            return 0;

        if (RewardedKey is { } key)
            Database.Instance.SetData(key, true, save: true);

        Rewarded = true;
        Animator.SetTrigger(SelectAnimTrigger);
        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        Show(ActiveWhenRewarded, true);

        if (SpawnItems.Count == 0 && RewardXP <= 0 && GearIds.Count == 0)
        {
            Owner.Destroy();
        }
        else
        {
            PromiseGifts();
            if (highlight)
                CameraHighlightController.Instance?.Highlight(Owner, scaleZoomTime: 1);
        }

        onOpened.Raise();
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.OPEN_CHEST, "", 1);
        return RewardTime;
    }

    protected override void OnCreated()
    {
        if (RewardOneTime && Get<UniqueID>() is { } id && WasRewarded(id.ID))
        {
            Owner.Destroy();
            return;
        }

        Show(ActiveWhenRewarded, false);
        createdAt = Clock.SinceSceneLoad;
        foreach (var (itemId, amount) in GuaranteedResources)
            AddReward(itemId, amount);
    }

    protected override void OnFirstRun()
    {
        SetInCircle(IsOnHealedLand);
        if (!IsOnHealedLand)
            CircleLandController.Instance?.onCircleChange.Listen(this, OnCircleChange);
    }

    protected override void OnBodyStay(Collider other)
    {
        if (Rewarded
            || other.Get<PlayerController>() is null
            || Clock.SinceSceneLoad - createdAt <= SecondsShut
            || CameraHighlightController.HoldsStill
            || !IsOnHealedLand)
            return;

        Haptics.Pulse(HapticStrength.Medium);
        Reward(HighlightOnTrigger);
    }

    private static void Show(IEnumerable<SceneObject> parts, bool shown)
    {
        foreach (var part in parts)
            part.SetActive(shown);
    }

    private void OnCircleChange(float radius)
    {
        if (!IsOnHealedLand)
            return;

        CircleLandController.Instance?.RemoveFromDelegate(OnCircleChange);
        SetInCircle(true);
    }

    private void SetInCircle(bool inCircle)
    {
        Animator.Enabled = inCircle;
        Show(ActiveWhenInCircle, inCircle);
    }
}
