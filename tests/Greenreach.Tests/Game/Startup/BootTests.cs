/*
 * Covers the way from launch to the first playable scene, and what pauses, lost connections and
 * failed writes do to a running game. Most tests shape the surroundings first, through the
 * services file, the save, the battery or the resources, because the start reads them. They then
 * start through the driver, or through Host.Start where the test itself must let time pass during
 * the start. Messages are checked both on the screen and in the host's errors and warnings, and
 * several tests go on to prove that a message does not return.
 */
using System.Text;
using Greenreach.Content;
using Greenreach.Tests.Game.Foundation;
using Greenreach.Tests.Game.Monetization;

namespace Greenreach.Tests.Game.Startup;

public sealed class BootTests
{
    /// <summary>
    /// Replaces the services file before anything has started, so the first start already reads it.
    /// The caller starts the game and disposes of it.
    /// </summary>
    private static TestGame WithServices(string json)
    {
        var game = new TestGame();
        game.Files.Replace(ServiceSettings.FileName, Encoding.UTF8.GetBytes(json));
        return game;
    }

    [Fact]
    public void A_new_player_taps_through_the_story_once_and_comes_back_to_the_camp()
    {
        using var game = new TestGame();
        game.Start();
        Assert.Equal(SceneNames.Intro, Scene.Name);

        // Each slide takes a tap to finish its text and one to turn the page; a tap while it swings in does nothing.
        for (var slide = 0; slide < 4; slide++)
        {
            // The first tap falls into the swing-in and is lost, and 0.55 seconds outlast the
            // movement. The second tap therefore finishes the text, and the one after the check
            // turns the page; on the last slide that leads on to the camp.
            game.TapAnywhere().Wait(0.55f).TapAnywhere();
            Assert.False(LoadingScreen.Instance!.IsActive());
            game.TapAnywhere();
        }

        // Together the two waits pin the change of scene to between 1.1 and 1.3 seconds after the
        // last tap.
        game.Wait(1.1f);
        Assert.Equal(SceneNames.Intro, Scene.Name);
        game.Wait(0.2f);
        Assert.Equal(SceneNames.HomeCamp, Scene.Name);

        game.Restart();
        Assert.Equal(SceneNames.HomeCamp, Scene.Name);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Game_Gone")]
    [InlineData("Boot")]
    public void A_last_played_scene_that_cannot_be_played_starts_the_home_camp(string saved)
    {
        // The name is put into the save before the start, as if the last session had left it
        // there.
        using var game = TestGame.InCamp(save => save.SetData(SaveKeys.LastPlayedScene, saved, save: true));

        Assert.Equal(SceneNames.HomeCamp, Scene.Name);
    }

    [Fact]
    public void An_intro_that_is_switched_off_remotely_stays_unseen()
    {
        using var game = WithServices("""{ "remoteVariables": { "B_ENABLE_STORY_INTRO": false } }""");

        game.Start();

        Assert.Equal(SceneNames.HomeCamp, Scene.Name);
        // Skipping the intro must not be recorded as having seen it.
        Assert.False(Database.Instance.GetData(SaveKeys.IntroStoryLoaded, false));
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "unavailable": ["AppEvents"] }""", false)]
    public void The_app_events_are_set_up_and_told_of_the_start_once_they_are_ready(string services, bool ready)
    {
        using var game = WithServices(services);

        game.StartInCamp();

        var events = Outside.AppEvents;
        // An unavailable service must be left alone: its three switches stay off and no activation
        // is logged, yet the start goes through.
        Assert.Equal((ready, ready, ready), (events.CollectsAdvertiserId, events.LogsEventsAutomatically, events.TracksAdvertiser));
        Assert.Equal(ready, Journal.Events().Contains("app_events app_activated"));
    }

    [Fact]
    public void Offline_the_game_starts_without_the_publisher_and_says_so_once()
    {
        using var game = WithServices("""{ "online": false, "unavailable": ["Publisher"] }""");

        game.StartInCamp();
        Assert.Contains("Check your internet connection", TestGame.Texts());
        // The game is still offline during these 70 seconds, so a repeated message would have time
        // to show.
        game.Tap("confirm").Wait(70);

        Assert.False(ConfirmationPanel.Instance!.Container.IsActive);
    }

    /// <summary>
    /// A publisher that answers after 2 seconds lets the game start then; one that never answers
    /// holds it up for 10.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(null, 10)]
    public void Online_the_start_waits_for_the_publisher_but_not_for_ever(int? answersAfter, float startsAfter)
    {
        using var game = WithServices("""{ "unavailable": ["Publisher"] }""");
        // The start is still waiting when this call returns, so the test can change the services
        // in the middle of it.
        game.Host.Start(GreenreachGame.Setup());
        if (answersAfter is { } seconds)
        {
            game.Wait(seconds);
            // Emptying the list makes the publisher available, which is the answer the start is
            // waiting for.
            Outside.Settings.Unavailable.Clear();
        }

        game.UntilScene(SceneNames.Intro);

        Assert.InRange(Clock.RealTime, startsAfter, startsAfter + 1);
        // The warning belongs to the start that gave up waiting, not to the one that got its
        // answer.
        Assert.Equal(answersAfter is null, game.Host.Warnings.Any(warning => warning.Contains("publisher")));
    }

    [Fact]
    public void A_broken_services_file_is_told_of_once_and_the_game_goes_on()
    {
        // The bare word maybe is no JSON value, so reading the whole file fails.
        using var game = WithServices("""{ "online": maybe }""");

        game.StartInCamp().Wait(0.1f);
        Assert.Contains(TestGame.Texts(), text => text.StartsWith("services.json cannot be read", StringComparison.Ordinal));

        game.Tap("confirm");
        // Loading the camp again must not bring the confirmed message back.
        SceneCacheController.SwitchScene(SceneNames.HomeCamp, SceneType.Harvest);
        game.Wait(2);
        Assert.False(ConfirmationPanel.Instance!.Container.IsActive);
    }

    [Fact]
    public void A_full_disk_is_told_of_and_nothing_is_lost_once_there_is_room_again()
    {
        using var game = TestGame.InCamp();
        // From here each write fails, so the note set next exists in memory only.
        game.Files.RefusesWrites = _ => true;
        Database.Instance.SetData("note", 7, save: true);

        PlayerData.Save();
        game.Wait(0.1f);

        Assert.Contains("Could not save", TestGame.Texts());
        Assert.NotEmpty(game.Host.TakeErrors());
        // Writes must work again before the restart: the 7 can be read afterwards only if it was
        // kept in memory and then written.
        game.Files.RefusesWrites = _ => false;
        game.Tap("confirm").Restart();
        Assert.Equal(7, Database.Instance.GetData("note", 0));
    }

    [Fact]
    public void A_malformed_sheet_stops_the_start_with_one_message()
    {
        using var game = new TestGame();
        // The sheet has a word where a level number belongs, so it cannot be parsed.
        game.Host.Resources = new ResourceOverlay(new() { [DataRig.PathOf("LEVEL_XP")] = "level\nzero" });

        game.Host.Start(GreenreachGame.Setup());
        game.Wait(1);

        var message = Assert.Single(game.Host.TakeErrors());
        Assert.Contains("LEVEL_XP", message);
        Assert.Contains(message, TestGame.Texts());
        game.Tap("confirm");
        Assert.True(game.Host.App.HasQuit);
        // A start that was broken off must not leave a save file behind.
        Assert.Null(game.Files.Read("savefile.sav"));
    }

    /// <summary>
    /// The limit lies between 0.25 and 0.3: at 0.25 the rate falls from 60 to 45, unless the
    /// battery is charging. A level of -1, outside the range of 0 to 1, gives 30.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, 60)]
    [InlineData(0.3f, false, 60)]
    [InlineData(0.25f, false, 45)]
    [InlineData(-1, false, 30)]
    public void A_low_battery_lowers_the_frame_rate(float level, bool charging, int frameRate)
    {
        using var game = new TestGame();
        game.Host.Device.Battery = new Battery(level, charging);

        game.StartInCamp();

        Assert.Equal(frameRate, game.Host.App.TargetFrameRate);
    }

    [Fact]
    public void Coming_back_to_the_game_checks_the_connection_at_once()
    {
        using var game = TestGame.InCamp();
        Outside.Settings.Online = false;
        // One second is too short for the regular check to notice the loss, so the change seen
        // below must come from the return to the game.
        game.Wait(1);
        Assert.False(InternetConnectivityCheck.IsOffline);

        game.Host.App.SetPaused(true);
        game.Host.App.SetPaused(false);
        game.Wait(0.1f);

        Assert.True(InternetConnectivityCheck.IsOffline);
    }

    [Fact]
    public void A_pause_saves_and_schedules_reminders_once_whatever_scenes_came_before_and_whichever_listener_fails()
    {
        using var game = TestGame.InCamp();
        NotficationsManager.Instance.RequestPermission(0);
        var lasting = new SceneObject("lasting").KeepAcrossScenes().Spawn().Add(new Camera { Subject = new SceneObject("nothing") });
        // This listener survives the scene change and throws on pause but not on return, so saving
        // and reminders must get past its failure.
        SceneAttachment.ListenPause(lasting, paused => _ = paused ? throw new InvalidOperationException("listener") : 0);
        // If the game's own pause handling were registered again with each scene, the reminders
        // would be scheduled twice and the count below would differ.
        SceneCacheController.SwitchScene(SceneNames.HomeCamp, SceneType.Harvest);
        game.Wait(2);
        Database.Instance.SetData("note", 7, save: true);

        game.Host.App.SetPaused(true);
        Assert.Single(game.Host.TakeErrors());
        Assert.Equal(NotficationsManager.Instance.OnPauseLocalNotifications.Count, Outside.Notifications.Scheduled.Count);
        game.Host.App.SetPaused(false);
        Assert.Empty(Outside.Notifications.Scheduled);

        // Nothing is saved by hand before this second start, so the note and the play time must
        // come from what the pause wrote.
        game.Start();
        Assert.Equal(7, Database.Instance.GetData("note", 0));
        Assert.True(GamePlaytimeController.Instance.PlayTime > 2);
    }
}
