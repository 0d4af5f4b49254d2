/*
 * Checks what the game reads and keeps when its save is damaged, missing or cannot be written. Two
 * copies exist: the save file, and a mirror of its JSON in the preferences. The tests give the
 * "from" entry a different number in each copy, so Source tells which copy was loaded. StartedOn
 * puts both in place before the first use of Database.Instance, and rig.Restart makes the database
 * load again from what was stored. Damaged bytes are expected to stay available under another name
 * when a new save replaces them.
 */
using System.Text;
using CsCheck;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Hud.Level;

namespace Greenreach.Tests.Game.Foundation.Saves;

public sealed class DamagedSaveTests
{
    private const string SaveFile = "savefile.sav";
    private const int InFile = 1;
    private const int InMirror = 2;
    private const int Newest = 3;
    /// <summary>
    /// Attributes take constants only, so this marks a level that the test works out from the
    /// sheets.
    /// </summary>
    private const int PastTheLast = int.MaxValue;

    /// <summary>
    /// An intact file whose "from" is 1. Its date and list give the damage tests values that are
    /// harder to convert than a number.
    /// </summary>
    private static readonly byte[] Whole = new SaveRuntimeData("""
        {"from":{"value":1},"time":{"value":"2026-03-04T12:00:05Z"},"order":{"value":[{"itemId":"wood","targetAmount":9}]}}
        """).ToBytes();

    /// <summary>
    /// One to four pairs of position and new byte. A position may repeat, and the new byte may
    /// equal the old one.
    /// </summary>
    private static Gen<(int, byte)[]> Changes => Gen.Select(Gen.Int[0, Whole.Length - 1], Gen.Byte).Array[1, 4];

    /// <summary>
    /// The default 0 means that the loaded save has no usable "from".
    /// </summary>
    private static int Source => Database.Instance.GetData("from", 0);

    [Fact]
    public void A_file_cut_short_anywhere_gives_way_to_the_mirror_and_is_set_aside()
    {
        // Starts at length 0, so a file that exists but is empty is covered too.
        for (var length = 0; length < Whole.Length; length++)
        {
            using var rig = StartedOn(Whole[..length]);
            Assert.Equal(InMirror, Source);

            Database.Instance.ForceWriteSave();
            Assert.Equal(Whole[..length], rig.Files.Read("savefile.sav.unreadable-1"));
        }
    }

    [Fact]
    public void Changed_bytes_never_stop_the_start_or_the_next_save() => Changes.Sample(
        changes =>
        {
            var damaged = Whole.ToArray();
            foreach (var (index, value) in changes)
                damaged[index] = value;
            using var rig = StartedOn(damaged);

            // Not compared with a fixed number: a changed byte may turn the 1 into another digit
            // and still leave a readable save. What counts is that the same value comes back after
            // the next save.
            var source = Source;
            // These reads have no assertion: they must not throw, whatever the damage made of the
            // stored values.
            Database.Instance.GetData("time", DateTime.MinValue);
            Database.Instance.GetData("order", new List<Order>());
            Database.Instance.ForceWriteSave();
            rig.Restart();

            Assert.Equal(source, Source);
            // A file is set aside only if it could not be read, and then the values must have come
            // from the mirror.
            if (rig.Files.Read("savefile.sav.unreadable-1") is not null)
                Assert.Equal(InMirror, source);
        },
        iter: 3000,
        threads: 1);

    /// <summary>
    /// Valid JSON is not enough: a null entry, or one with "valve" for "value", makes the whole
    /// file count as unreadable, even where "from" itself is fine.
    /// </summary>
    [Theory]
    [InlineData("""{"from":{"value":1}}""", InFile)]
    [InlineData("", 0)]
    [InlineData("null", InMirror)]
    [InlineData("""{"from":{"value":1},"next":null}""", InMirror)]
    [InlineData("""{"from":{"valve":1}}""", InMirror)]
    [InlineData("""{"from":{"value":1}}}""", InMirror)]
    public void The_mirror_is_read_only_when_the_files_text_is_not_a_save(string json, int expected)
    {
        using var rig = StartedOn(new SaveRuntimeData(json).ToBytes());

        Assert.Equal(expected, Source);
    }

    [Theory]
    [InlineData(true, InFile)]
    [InlineData(false, 0)]
    public void An_unreadable_mirror_is_set_aside_once_before_it_is_replaced(bool hasFile, int expected)
    {
        using var rig = StartedOn(hasFile ? Whole : null, mirror: "{\"from\":");
        Assert.Equal(expected, Source);

        // The first write sets the bad text aside and puts a good mirror in its place. The second,
        // after a restart, finds nothing damaged and must not add another copy.
        Database.Instance.ForceWriteSave();
        rig.Restart();
        Database.Instance.ForceWriteSave();

        var setAside = Assert.Single(rig.Files.Names, name => name.Contains("unreadable"));
        Assert.Equal("{\"from\":", Encoding.UTF8.GetString(rig.Files.Read(setAside)!));
    }

    /// <summary>
    /// A damaged file needs one more write than a whole one, because its bytes are set aside first.
    /// With writes refused from the second on, the whole case already holds the new save, while the
    /// damaged one still falls back to the mirror.
    /// </summary>
    [Theory]
    [InlineData(true, 1, InFile)]
    [InlineData(true, 2, Newest)]
    [InlineData(false, 1, InMirror)]
    [InlineData(false, 2, InMirror)]
    [InlineData(false, 3, Newest)]
    public void A_disk_that_fails_at_any_step_leaves_a_whole_save_and_overwrites_no_damaged_one(
        bool fileIsWhole, int firstFailure, int expected)
    {
        var file = fileIsWhole ? Whole : Whole[..^9];
        using var rig = StartedOn(file);
        var step = 0;
        // Refuses that write and those after it, as a full disk would, and goes on doing so
        // through the restart.
        rig.Files.RefusesWrites = _ => ++step >= firstFailure;

        Database.Instance.SetData("from", Newest, save: true);
        Database.Instance.ForceWriteSave();

        Assert.NotEmpty(rig.Host.Errors);
        rig.Host.Errors.Clear();
        rig.Restart();
        Assert.Equal(expected, Source);
        // The damaged bytes must survive under some name, be it the first one or that of the copy.
        Assert.True(fileIsWhole || rig.Files.Names.Any(name => rig.Files.Read(name)!.SequenceEqual(file)));
    }

    // The HUD and the camp would fail at every frame on a level that the sheets have no row for.
    [Theory]
    [InlineData(-5, -1)]
    [InlineData(PastTheLast, PastTheLast)]
    public void A_level_out_of_its_range_reads_as_the_default_with_one_warning(int playerLevel, int buildingLevel)
    {
        using var game = TestGame.InCamp();
        var id = FirstBuilding.Require<UniqueID>().ID;
        var rows = DataLoader.Instance.GetBuildingUpgradeData(FirstBuilding.Id);
        // Takes the count of level rows as the first level past them; for the building, the last
        // row's level plus 2 leaves a clear gap.
        Database.Instance.SetData(SaveKeys.PlayerLevel, playerLevel == PastTheLast ? DataLoader.Instance.LevelXPData.Count : playerLevel, save: true);
        Database.Instance.SetData(SaveKeys.BuildingLevel(id), buildingLevel == PastTheLast ? rows[^1].level + 2 : buildingLevel, save: true);

        game.KillAfterASave();
        var camp = Scene.Name;
        // Loading the camp again reads the levels a second time, and the warnings below must still
        // be single.
        Scene.Load(camp);
        game.Wait(2).UntilScene(camp).Wait(1);

        Assert.Equal(("1", 0), (PlayerLevelHUD.Instance!.LevelText.Text, FirstBuilding.level));
        Assert.Single(game.Host.Warnings, warning => warning.Contains(SaveKeys.PlayerLevel, StringComparison.Ordinal));
        Assert.Single(game.Host.Warnings, warning => warning.Contains(SaveKeys.BuildingLevel(id), StringComparison.Ordinal));
    }

    /// <summary>
    /// Searched anew at each use, since a restart or scene load replaces the objects. It needs a
    /// building with more than one upgrade row.
    /// </summary>
    private static BuildingController FirstBuilding =>
        Scene.FindAll<BuildingController>().First(building => DataLoader.Instance.GetBuildingUpgradeData(building.Id).Count > 1);

    /// <summary>
    /// A null file means that there is none. The mirror defaults to a good save whose "from" is 2.
    /// </summary>
    private static DataRig StartedOn(byte[]? file, string mirror = """{"from":{"value":2}}""")
    {
        var rig = new DataRig();
        if (file is not null)
            rig.Files.Replace(SaveFile, file);
        rig.Host.Preferences.Set("save_runtime_data", mirror);
        rig.Host.Preferences.Flush();
        return rig;
    }
}
