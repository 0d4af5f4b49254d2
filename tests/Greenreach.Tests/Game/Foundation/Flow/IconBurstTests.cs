namespace Greenreach.Tests.Game.Foundation.Flow;

public sealed class IconBurstTests
{
    [Theory]
    [InlineData("wood", 5, 5, 5)]
    [InlineData("wood", 25, 25, 0)]
    [InlineData("no_such_icon", 5, 0, 0)]
    public void Icons_fly_to_their_target_and_only_a_small_burst_buzzes(string icon, int count, int shown, int buzzes)
    {
        using var game = TestGame.InCamp();
        var target = TestGame.Tappable("settings")!.Owner;
        var before = Haptics.PulseCount(HapticStrength.Light);

        SceneCacheController.BurstIcons(icon, Screen.Area.Centre.OnScreen(), target.Parent!, target, count, 0.5f, 1, "");
        var icons = Scene.FindAll<IconController>();
        game.Wait(2.5f);

        Assert.Equal(shown, icons.Count);
        Assert.All(icons, flown => Assert.True(flown.IsDestroyed && Vector3.Distance(flown.Position, target.Position) < 1));
        Assert.Equal(buzzes, Haptics.PulseCount(HapticStrength.Light) - before);
    }
}
