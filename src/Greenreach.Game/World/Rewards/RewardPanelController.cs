using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.World.Rewards;

/// <summary>
/// Rolls a list of rewards, deals it out of a chest and grants what it shows. Lists that come while it is busy wait their turn.
/// </summary>
public sealed partial class RewardPanelController : GamePanelController<RewardPanelController>
{
    public const string DefaultChest = "default";
    public const string EpicChest = "epic";
    public const string LegendaryChest = "legendary";
    public const string RewardTrigger = "Reward";

    private readonly Queue<Payout> waiting = [];
    private OrderedDictionary<SceneObject, string> spawnRewardComponents = [];
    private OrderedDictionary<string, int> unpackedRewards = [];
    private Payout? current;

    public required RewardController RewardController { get; init; }

    public required SceneObject RewardComponentContainer { get; init; }

    public required IReadOnlyList<ChestMap> ChestMaps { get; init; }

    /// <summary>The parent of the 3D chest.</summary>
    public required SceneObject ChestStage { get; init; }

    public required Button ContinueButton { get; init; }

    public required Button DoubleRVButton { get; init; }

    public required SceneObject ButtonsContainer { get; init; }

    /// <summary>Its <see cref="RewardTrigger"/> must lead to one call of <see cref="AnimateDropFromChest"/>.</summary>
    public required Animator Animator { get; init; }

    public SceneObject? reward3dChestInstance { get; private set; }

    /// <summary>A list has been handed in and not yet collected.</summary>
    public bool IsPayingOut => current is not null;

    private static string DoublePlacement => $"reward_double_{Scene.Name}";

    /// <inheritdoc cref="Reward(IReadOnlyDictionary{string, int}, bool, Action?, float, bool, string)"/>
    public void Reward(
        IEnumerable<RewardMap> rewards,
        bool canDouble,
        Action? onContinueCallback = null,
        float delay = 0,
        bool dooberRewards = true,
        string chest3DId = DefaultChest) =>
        Reward(RewardController.Merge(rewards), canDouble, onContinueCallback, delay, dooberRewards, chest3DId);

    /// <summary>Pays a list out.</summary>
    /// <param name="canDouble">Offers a video that doubles everything but XP.</param>
    /// <param name="onContinueCallback">Runs after the grant, before the panel closes.</param>
    /// <param name="dooberRewards">The icons fly to the HUD afterwards, instead of only scattering.</param>
    public void Reward(
        IReadOnlyDictionary<string, int> rewards,
        bool canDouble,
        Action? onContinueCallback = null,
        float delay = 0,
        bool dooberRewards = true,
        string chest3DId = DefaultChest)
    {
        waiting.Enqueue(new Payout(rewards, canDouble, onContinueCallback, delay, dooberRewards, chest3DId));
        if (!IsPayingOut)
            ShowNext();
        SaveWhatIsOwed();
    }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        DoubleRVButton.Clicked.Listen(this, OnDoubleRV);
        ContinueButton.Clicked.Listen(this, OnContinue);
        SceneAttachment.ListenQuit(this, OnQuit);
    }

    protected override void DisplayInternal()
    {
        if (current is null)
            return;

        BuildPanel(current.Rewards);
        DoubleRVButton.Owner.SetActive(current.CanDouble);
        if (current.CanDouble)
            Outside.Publisher.RewardedAdOffered(DoublePlacement);

        reward3dChestInstance?.Destroy();
        reward3dChestInstance = ChestMaps.FirstWith(static map => map.Chest3DId, current.Chest3DId)?.Template.Spawn(ChestStage);
        Animator.SetTrigger(RewardTrigger);
        ButtonsContainer.SetActive(false);
    }

    protected override void CloseInternal()
    {
        dropping?.Cancel(complete: true);
        reward3dChestInstance?.Destroy();
        unpackedRewards.Clear();
        ShowNext();
        SaveWhatIsOwed();
    }

    private void ShowNext()
    {
        if (!waiting.TryDequeue(out current))
            return;

        DisplayDelayTime = current.Delay;
        Display();
    }

    private void BuildPanel(IReadOnlyDictionary<string, int> rewards)
    {
        foreach (var widget in spawnRewardComponents.Keys)
            widget.Destroy();

        (spawnRewardComponents, unpackedRewards) = RewardController.BuildRewardList(
            rewards, RewardComponentContainer, rollRewardDrop: true, RewardComponentContainerLastObject);
    }

    private void OnDoubleRV()
    {
        var offered = unpackedRewards;
        Utils.ShowRewardedAd(DoublePlacement, () => OnDoubleRVCompleted(offered), onAdFail: null, ignoreConfirmation: true);
    }

    private void OnDoubleRVCompleted(OrderedDictionary<string, int> offered)
    {
        // A slow video may end when another list is showing, or none.
        if (!IsOpen() || offered != unpackedRewards)
            return;

        OrderedDictionary<string, int> doubled = [];
        foreach (var (id, amount) in offered)
            doubled[id] = RewardController.IsXp(id) ? amount : 2 * amount;
        BuildPanel(doubled);
        SaveWhatIsOwed();
        DoubleRVButton.Owner.SetActive(false);
        ButtonsContainer.SetActive(true);
    }

    private void OnContinue()
    {
        if (current is not { } payout)
            return;

        Database.Instance.WriteAsOne(() =>
        {
            RewardGrant.AssignRewards(unpackedRewards);
            AnimateRewards(payout.DooberRewards);
            MarkPaid(payout);
        });
        Haptics.Pulse(HapticStrength.Heavy);
        Close();
    }

    /// <summary>The 3D chest that a caller asks for by id.</summary>
    public sealed record ChestMap(string Chest3DId, Template Template);

    private sealed record Payout(
        IReadOnlyDictionary<string, int> Rewards,
        bool CanDouble,
        Action? OnContinueCallback,
        float Delay,
        bool DooberRewards,
        string Chest3DId);
}
