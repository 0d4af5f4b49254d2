/*
 * Runs a scene from creation to quit. OnCreated starts the services, hooks pause and quit, and
 * records the scene's LevelId. OnFrame then adds up the time, which Save hands on at each pause,
 * resume and quit. An override of OnCreated must call the base, or none of this is set up.
 */
namespace Greenreach.Game.Startup;

/// <summary>A scene's driver: it brings up the services, saves on pause and quit, and counts play time.</summary>
public class Main : Component
{
    /// <summary>The scene to come back to after a restart.</summary>
    public required string LevelId { get; init; }

    protected override void OnCreated()
    {
        AppServices.InitAds();
        AudioController.Instance.UpdateQuickSearchTables();
        AppServices.InitAppEventsSdk();
        SceneAttachment.ListenPause(this, OnPause);
        SceneAttachment.ListenQuit(this, OnQuit);
        NotficationsManager.Instance.InitLocal();
        PlayerData.SetLevelId(LevelId);
        // Chosen once per scene, with the first matching arm winning: uncharged at 0.05 gives 30,
        // uncharged at 0.2 gives 45, and charging gives 60 at any level.
        App.Current.TargetFrameRate = App.Current.Host.Device.Battery switch
        {
            { IsCharging: false, Level: < 0.1f } => 30,
            { IsCharging: false, Level: < 0.3f } => 45,
            _ => 60,
        };
    }

    protected override void OnFrame()
    {
        PlayerData.AddToAdFreeGameTime(Clock.Delta);
        GamePlaytimeController.Instance.Update();
    }

    protected virtual void OnPause(bool paused)
    {
        if (paused)
            NotficationsManager.Instance.OnPauseScheduleLocal();
        else
            NotficationsManager.Instance.ResetLocal();

        Save();
        // On a return to the game, an SDK that is already initialised only reports another
        // activation.
        if (!paused)
            AppServices.InitAppEventsSdk();
    }

    protected virtual void OnQuit() => Save();

    private static void Save()
    {
        PlayerData.Save();
        GamePlaytimeController.Instance.Save();
    }
}
