/*
 * Plays each discovered shot set as its own test case and fails with the errors it returned.
 */
using Greenreach.Playtest;
using Greenreach.Playtest.Shots;

namespace Greenreach.Tests.Playtest;

public class ShotSetTests
{
    public static TheoryData<string> Sets => [.. Discover.All<IShotSet>().Select(set => set.Name)];

    [Theory]
    [MemberData(nameof(Sets))]
    [Trait("Speed", "Slow")]
    public void Every_shot_set_plays_without_an_error(string name)
    {
        // Single also fails if two sets share a name.
        var errors = new ShotCamera().Play(Discover.All<IShotSet>().Single(set => set.Name == name));

        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
