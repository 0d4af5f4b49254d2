namespace Greenreach.Game.World.Rewards;

/// <summary>A place on a panel that shows what a list of rewards may bring. Nothing is rolled or granted.</summary>
public sealed class RewardPreview(RewardController rewardController, SceneObject container)
{
    /// <summary>Those of the list that is showing, in order.</summary>
    public IReadOnlyList<SceneObject> Widgets { get; private set; } = [];

    /// <summary>Replaces the list.</summary>
    public void Show(IEnumerable<RewardMap> rewards)
    {
        foreach (var widget in Widgets)
            widget.Destroy();

        Widgets = rewardController.BuildRewardList(rewards, container, rollRewardDrop: false).SpawnRewardComponents.Keys;
    }
}
