namespace Greenreach.Game.Startup;

/// <summary>Brings up the services, migrates the save and loads the first scene that the player sees.</summary>
public sealed class BootLoader : Component
{
    private const int FrameRate = 60;
    private const float LongestWaitForPublisher = 10;

    private static bool IsPublisherReady => Outside.Publisher is { IsInitialised: true, RemoteVariables.IsReady: true };

    protected override void OnCreated()
    {
        AudioController.Instance.UpdateQuickSearchTables();
        App.Current.TargetFrameRate = FrameRate;
        App.Current.KeepsScreenAwake = true;
    }

    protected override void OnFirstRun() => Run(Start());

    private static IEnumerable<Wait> Start()
    {
        yield return Wait.EndOfFrame;

        if (InternetConnectivityCheck.Instance is { } connection)
        {
            while (connection.IsWaitingResponse())
                yield return Wait.Frame;

            // A publisher that never answers must not keep the player out of a game that is whole without it.
            var deadline = Clock.RealTime + LongestWaitForPublisher;
            while (connection.IsAvailable() && !IsPublisherReady && Clock.RealTime < deadline)
                yield return Wait.Frame;
            if (connection.IsAvailable() && !IsPublisherReady)
                Log.Warning("The publisher did not answer in time, so the game starts with its built-in settings.");
        }

        if (!TryLoadSheets())
            yield break;

        InitServices();
        UpdateMigrationController.Migrate();
        if (Qolo.EnableStoryIntro)
            TryLoadIntroStory();
        else
            LoadNextScene();
    }

    // Without its sheets the game would fail in a hundred places, so it says why once and goes no further.
    private static bool TryLoadSheets()
    {
        try
        {
            _ = DataLoader.Instance;
            return true;
        }
        catch (SheetException malformed)
        {
            Log.Error(malformed.Message);
            ConfirmationPanel.Instance?.Show("Cannot start", malformed.Message, App.Current.RequestQuit);
            return false;
        }
    }

    private static void InitServices()
    {
        AppServices.InitAds();
        NotficationsManager.Instance.InitLocal();
        AppServices.InitAppEventsSdk();
    }

    private static void TryLoadIntroStory()
    {
        if (Database.Instance.GetData(SaveKeys.IntroStoryLoaded, false))
        {
            LoadNextScene();
            return;
        }

        Database.Instance.SetData(SaveKeys.IntroStoryLoaded, true, save: true);
        Scene.Load(SceneNames.Intro);
    }

    private static void LoadNextScene()
    {
        var lastPlayed = PlayerData.GetLastPlayedScene();
        if (string.IsNullOrEmpty(lastPlayed))
            Scene.Load(Scene.Index + 1);
        else
            Scene.Load(Scene.CanLoad(lastPlayed) && lastPlayed != Scene.Name ? lastPlayed : SceneNames.HomeCamp);
    }
}
