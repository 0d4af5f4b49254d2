using System.Globalization;

namespace Greenreach.Game.Foundation.Flow;

/// <summary>Counts the real time that the game has had the player's attention, over all runs.</summary>
public sealed class GamePlaytimeController
{
    private const float SaveEverySeconds = 60;

    // A float would stop counting frames after some days of play.
    private double seconds;
    private float SavePlaytimeFrequency;

    private GamePlaytimeController()
    {
        var text = Preferences.Get(SaveKeys.Preferences.PlayTime, "0");
        if (float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var saved) && float.IsFinite(saved))
            seconds = saved;
    }

    public static GamePlaytimeController Instance => PerApp.Get(static () => new GamePlaytimeController());

    public float PlayTime => (float)seconds;

    public int PlayTimeSec => (int)PlayTime;

    private static IPreferences Preferences => App.Current.Host.Preferences;

    /// <summary>To be called once a frame.</summary>
    public void Update()
    {
        if (App.Current.HasFocus)
        {
            seconds += Clock.UnscaledDelta;
            SavePlaytimeFrequency += Clock.UnscaledDelta;
        }

        if (SavePlaytimeFrequency >= SaveEverySeconds)
        {
            SavePlaytimeFrequency = 0;
            Save();
        }
    }

    public void Save()
    {
        Preferences.Set(SaveKeys.Preferences.PlayTime, PlayTime.ToString(CultureInfo.InvariantCulture));
        Preferences.Flush();
    }
}
