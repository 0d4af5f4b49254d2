using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.Widgets;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.World.Sailing;

/// <summary>The button that puts to sea from any camp. It wears a dot while a new outpost waits to be seen.</summary>
public sealed class SailingButtonHUD : SceneSingleton<SailingButtonHUD>
{
    private int unlockLevel;

    public required SceneObject Container { get; init; }

    public required SceneObject Notification { get; init; }

    /// <summary>Glows behind the button once its icon has first landed.</summary>
    public required SceneObject Rays { get; init; }

    public required UiRect Icon { get; init; }

    public required Button Button { get; init; }

    private static int PlayerLevel => PlayerLevelXPController.Instance.level;

    public static bool IsNotificationNeeded() =>
        Database.Instance.GetData(SaveKeys.SailingNotificationSeen, 0) < PlayerLevel
        && DataLoader.Instance.OutpostData.Values.Any(outpost => outpost.unlockLevel == PlayerLevel);

    public void AnimateUnlock(UiRect panelIcon)
    {
        Container.SetActive(true);
        UnlockFlight.Play(Icon, panelIcon, landed: () => ShowLures(true));
    }

    protected override void InitSingleton()
    {
        Button.Clicked.Listen(this, OnButton);
        unlockLevel = DataLoader.Instance.GetFirstOutpostUnlockLevel();
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
        Setup();
    }

    private void Setup()
    {
        Rays.SetActive(false);
        Show(PlayerLevel >= unlockLevel);
    }

    // At the very level that opens sailing, it is the intro panel that brings the button. A dot that shows stays until the sea is seen.
    private void OnLevelUp()
    {
        if (PlayerLevel > unlockLevel)
            Container.SetActive(true);
        if (Container.IsActiveSelf && IsNotificationNeeded())
            Notification.SetActive(true);
    }

    private void Show(bool isShown)
    {
        Container.SetActive(isShown);
        Notification.SetActive(isShown && IsNotificationNeeded());
    }

    private void ShowLures(bool areShown)
    {
        Notification.SetActive(areShown);
        Rays.SetActive(areShown);
    }

    /// <summary>Puts to sea. It needs no save of its own, as the sea's driver writes one.</summary>
    public void OnButton()
    {
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.SAIL, "", 1);
        LoadingScreen.Instance?.Fade(fadeIn: true, () =>
        {
            Database.Instance.SetData(SaveKeys.SailingNotificationSeen, PlayerLevel, save: true);
            ShowLures(false);
            SceneCacheController.ActiveSceneType = SceneType.Sail;
            Scene.Load(SceneNames.Sea);
        });
    }
}
