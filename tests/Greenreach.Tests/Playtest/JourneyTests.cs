using System.Globalization;
using Greenreach.Playtest.Journey;

namespace Greenreach.Tests.Playtest;

public sealed class JourneyTests
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void The_bot_plays_from_the_intro_to_level_three_at_the_pace_that_is_meant()
    {
        var outcome = new Playthrough(seed: 1).PlayTo(level: 3);

        Assert.True(outcome.Failure is null, outcome.Failure);
        Assert.Equal(3, outcome.Level);
        Assert.InRange(outcome.GameMinutes, 3, 8);
    }

    [Fact]
    public void The_same_seed_gives_the_same_game_and_another_seed_another()
    {
        static string HashOf(int seed) => new Playthrough(seed).PlayTo(level: 2).StateHash;

        var first = HashOf(seed: 1);

        Assert.Equal(first, HashOf(seed: 1));
        Assert.NotEqual(first, HashOf(seed: 2));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_device_that_writes_a_decimal_comma_plays_the_same_game_and_saves_the_same_bytes()
    {
        static byte[]? SaveUnder(string culture)
        {
            var files = new MemoryFolder();
            var outcome = new Playthrough(seed: 1, files) { Culture = new CultureInfo(culture) }.PlayTo(level: 7);
            Assert.True(outcome.Failure is null, outcome.Failure);
            return files.Read(Database.FILENAME);
        }

        // Turkish also has its own capital of the letter i.
        Assert.Equal(SaveUnder("en-US"), SaveUnder("tr-TR"));
    }

    [Fact]
    public void A_journey_carries_on_from_the_save_in_its_folder()
    {
        var files = new MemoryFolder();
        var before = new Playthrough(seed: 1, files).PlayTo(level: 1);

        var after = new Playthrough(seed: 1, files).PlayTo(level: 2);

        Assert.Equal([2], after.LevelMinutes.Keys);
        Assert.True(after.LevelMinutes[2] > before.GameMinutes);
    }
}
