using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Workers;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Hud.Population;

/// <summary>The button that counts the working villagers. It wears a badge while an idle one could be given work.</summary>
public sealed class PopulationHUD : SceneSingleton<PopulationHUD>
{
    private int PopulationCount;

    public required SceneObject Container { get; init; }

    public required SceneObject Notification { get; init; }

    public required Button PopButton { get; init; }

    public required Label PopulationText { get; init; }

    public static bool IsPopulationButtonUnlocked() =>
        PlayerLevelXPController.Instance.level >= GameConfig.Instance.UnlockPopulationAt;

    /// <summary>Flies a villager's icon from a place in the world to the counter.</summary>
    public void CountIn(Vector3 place) => SceneCacheController.BurstIconsFromWorld(
        RewardController.WorkerIcon, place, Owner.Parent ?? Owner, PopulationText.Owner, 1, 1, scale: 1, "");

    protected override void InitSingleton()
    {
        PopulationText.Text = $"{PopulationCount}";
        Container.SetActive(false);
        Notification.SetActive(false);
        PopButton.Clicked.Listen(this, OnPopButtonPressed);
        InventoryController.Instance.onPopulationPoolChange.Listen(this, OnPopulationChange);

        // An upgrade can make room for a villager who has been idle all along.
        BuildingController.staticOnUpgrade.Listen(this, _ => UpdatePopNotification());
    }

    protected override void OnFrame()
    {
        var working = SceneCacheController.GetActivePopulation();
        if (working == PopulationCount)
            return;

        PopulationCount = working;
        Container.SetActive(working > 0);
        PopulationText.Text = $"{working}";
        UpdatePopNotification();
    }

    private static void OnPopButtonPressed()
    {
        if (IsPopulationButtonUnlocked())
            PopulationPanelController.Instance?.Display();
    }

    private void OnPopulationChange(int population) => UpdatePopNotification();

    private void UpdatePopNotification()
    {
        if (IsPopulationButtonUnlocked())
            Notification.SetActive(PopulationPanelController.IsAnyWorkerIdle());
    }
}
