/*
 * Tests the monkey, which plays at random in search of faults, and the checks it relies on. Escape
 * must throw a Finding that names what holds the player, and Counts must throw one for a negative
 * amount.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Playtest.Mischief;

namespace Greenreach.Tests.Playtest;

public sealed class MonkeyTests
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void Five_minutes_of_mischief_find_no_fault()
    {
        var tally = Monkey.Play(seed: 1, minutes: 5, tell: _ => { });

        Assert.True(tally.Findings.Count == 0, string.Join("\n\n", tally.Findings));
    }

    [Theory]
    [InlineData("input that is off")]
    [InlineData("a fade")]
    [InlineData("a king who does not answer")]
    [InlineData("the cover")]
    public void A_soft_lock_is_found_and_named(string obstacle)
    {
        using var game = TestGame.InCamp();
        game.Tap("settings");
        // A first escape, from the settings, must succeed, so that the later Finding can only come
        // from the obstacle.
        new Escape(game, new Rng(1)).Run();

        // The fade is given a time of 100 so that it is still running when Escape looks; the cover
        // fades in at the default speed and stays.
        if (obstacle == "input that is off")
            Utils.SetInputState(false);
        else if (obstacle == "a fade")
            LoadingScreen.Instance!.Fade(fadeIn: true, callback: null, time: 100);
        else if (obstacle == "the cover")
            LoadingScreen.Instance!.Fade(fadeIn: true, callback: null);
        else
            game.King.Enabled = false;

        Assert.Contains(obstacle, Assert.Throws<Finding>(new Escape(game, new Rng(1)).Run).Message);
    }

    [Fact]
    public void A_negative_count_is_found_in_play_and_in_the_save()
    {
        using var game = TestGame.InCamp();
        // Relies on a camp that starts without wood, since only then does taking one leave a
        // negative count. Saving comes before CheckSaved, which reads the stored preferences.
        InventoryController.Instance.AddStacks("wood", -1);
        PlayerData.Save();

        Assert.Throws<Finding>(Counts.CheckInPlay);
        Assert.Throws<Finding>(() => Counts.CheckSaved(game.Host.Preferences));
    }
}
