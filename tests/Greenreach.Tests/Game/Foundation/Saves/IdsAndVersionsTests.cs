/*
 * Checks that a new object id avoids those in use, and how versions are ordered for migrations.
 * The id test depends on DataRig repeating its random numbers after a restart, which lets it know
 * in advance what GetFreeID will draw.
 */
namespace Greenreach.Tests.Game.Foundation.Saves;

public sealed class IdsAndVersionsTests : IDisposable
{
    private readonly DataRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_free_id_passes_over_those_of_the_scene_hidden_or_not()
    {
        uint[] drawn = [UniqueID.RandomUInt(), UniqueID.RandomUInt(), UniqueID.RandomUInt(), UniqueID.RandomUInt()];
        // Restarts the sequence, so GetFreeID draws the same four again. The first three are taken
        // by a shown, a hidden and a renamed object, which leaves the fourth.
        rig.Restart();
        new SceneObject("shown").With(new UniqueID(drawn[0])).Spawn();
        new SceneObject("hidden").With(new UniqueID(drawn[1])).Spawn().SetActive(false);
        var renamed = new UniqueID(7);
        new SceneObject("renamed").With(renamed).Spawn();

        renamed.SetSpecificID(drawn[2]);

        Assert.Equal(drawn[2], renamed.ID);
        Assert.Equal(drawn[3], UniqueID.GetFreeID());
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than 1.9. System.Version treats a missing part as
    /// lower than 0, so 1.2 is older than 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.2", true, true)]
    [InlineData("1.2", "1.2.0", false, false)]
    [InlineData("2.0", "2.0", false, true)]
    [InlineData("1.10", "1.9", true, true)]
    public void Versions_compare_part_by_part_and_a_missing_part_is_older(string current, string old, bool newer, bool newerOrSame)
    {
        var (now, then) = (Version.Parse(current), Version.Parse(old));

        Assert.Equal(
            (newer, newerOrSame),
            (UpdateMigrationUtility.IsVersionNewer(now, then), UpdateMigrationUtility.IsVersionNewerOrSame(now, then)));
    }
}
