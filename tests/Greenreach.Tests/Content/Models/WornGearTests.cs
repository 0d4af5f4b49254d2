/*
 * Hangs two horses on one king and switches them on and off, to check which mesh his horse shows.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Gear;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Content.Models;

public sealed class WornGearTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_horse_outlasts_the_old_one_being_taken_off_and_the_pony_returns_after_both()
    {
        var king = King.Mounted();
        var (charger, unicorn) = (WornGear.HangOn(king, "war_charger"), WornGear.HangOn(king, "unicorn"));
        var horse = king.Spawn().FindInTree(Horse.Body)!.Require<MeshView>();
        var pony = horse.Mesh;

        charger.SetActive(true);
        unicorn.SetActive(true);
        // Read while both are on, so it is the mesh that has to survive the charger's removal.
        var chosen = horse.Mesh;
        charger.SetActive(false);

        Assert.NotSame(pony, chosen);
        Assert.Same(chosen, horse.Mesh);

        // With the last one off, the mesh from before both has to return.
        unicorn.SetActive(false);

        Assert.Same(pony, horse.Mesh);
    }
}
