namespace Greenreach.Tests.Game.Foundation.Flow;

public sealed class PlaytimeTests
{
    [Theory]
    [InlineData("600000", 600_000)]
    [InlineData("NaN", 0)]
    [InlineData("Infinity", 0)]
    [InlineData("-Infinity", 0)]
    [InlineData("soon", 0)]
    public void The_play_time_goes_on_from_what_was_saved_frame_by_frame_or_from_nothing_if_that_is_no_time(
        string saved, float from)
    {
        using var game = new TestGame();
        game.Host.Preferences.Set(SaveKeys.Preferences.PlayTime, saved);
        game.Host.Preferences.Flush();
        game.StartInCamp();
        var before = GamePlaytimeController.Instance.PlayTime;

        game.Wait(1);

        Assert.InRange(before, from, from + 60);
        Assert.Equal(before + 1, GamePlaytimeController.Instance.PlayTime, tolerance: 0.05f);
    }
}
