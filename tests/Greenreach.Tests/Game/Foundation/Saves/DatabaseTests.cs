/*
 * Pins down the save format and the rules of Database: which keys are written, in what form, and
 * what a read gives for a missing or mismatched value. A test sets values through
 * Database.Instance, writes and restarts, then compares the JSON in the file and the values read
 * back. WrittenJson decodes the file and on the way checks that the mirror in the preferences
 * holds the same text. The exact strings matter, because saves already on a player's device have
 * to stay readable.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Greenreach.Tests.Game.Foundation.Saves;

public sealed class DatabaseTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 3, 4, 12, 0, 5, 250, DateTimeKind.Utc);

    private readonly DataRig rig = new();

    private static Database Save => Database.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_file_holds_exactly_its_five_records()
    {
        // Each ñ takes two bytes in UTF-8, so the JSON has 118 characters but 15 + 200 + 3 = 218
        // bytes. That is too much for a one-byte length, hence 0xDA, 0x01 below: 0x5A + 1 × 128 =
        // 218.
        var json = $$$"""{"a":{"value":"{{{new string('ñ', 100)}}}"}}""";
        Save.SetData("a", new string('ñ', 100), save: true);

        Save.ForceWriteSave();

        byte[] expected =
        [
            0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0,
            12, 2, 0, 0, 0, 70, .. "Greenreach.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null"u8,
            5, 1, 0, 0, 0, 24, .. "Database+SaveRuntimeData"u8, 1, 0, 0, 0, 9, .. "jsonValue"u8, 1, 2, 0, 0, 0,
            6, 3, 0, 0, 0, 0xDA, 0x01, .. Encoding.UTF8.GetBytes(json),
            11,
        ];
        Assert.Equal(expected, rig.Files.Read("savefile.sav"));
        Assert.Equal(json, WrittenJson());
    }

    [Fact]
    public void Every_kind_of_value_keeps_its_stored_form_through_a_restart()
    {
        // Enums are stored by name as a dictionary key and by number as a value, and a whole float
        // keeps its ".0". The line breaks are layout and get removed before comparing; the \n
        // inside "text" is a JSON escape and stays.
        const string json = """
            {"flag":{"value":true},"int":{"value":-7},"long":{"value":5000000000},"whole":{"value":225.0},"tenth":{"value":0.1},
            "text":{"value":"¡\"é\"\n"},"none":{"value":null},"time":{"value":"2026-03-04T12:00:05.25Z"},
            "stats":{"value":{"Army_Count":1.5}},"order":{"value":[{"itemId":"wood","targetAmount":9,"currentAmount":4}]},
            "slots":{"value":[null,{"rarity":3,"marks":[8]}]}}
            """;
        (string, object?)[] values =
        [
            ("flag", true), ("int", -7), ("long", 5_000_000_000), ("whole", 225f), ("tenth", 0.1f), ("text", "¡\"é\"\n"),
            ("none", null), ("time", Noon), ("stats", new Dictionary<KeepUpgradeType, float> { [KeepUpgradeType.Army_Count] = 1.5f }),
            ("order", new List<Order> { new("wood", 9) { currentAmount = 4 } }),
            ("slots", new List<Piece?> { null, new() { rarity = Rarity.Epic, marks = [8] } }),
        ];
        foreach (var (key, value) in values)
            Save.SetData(key, value, save: true);
        Assert.Equal(json.Replace("\n", ""), WriteAndRestart());
        // The first round writes the values as they were set, the second as they were loaded,
        // before any typed read.
        Assert.Equal(json.Replace("\n", ""), WriteAndRestart());

        Assert.Equal((true, -7, 5_000_000_000), (Save.GetData("flag", false), Save.GetData("int", 0), Save.GetData("long", 0L)));
        Assert.Equal((225f, 0.1f), (Save.GetData("whole", 0f), Save.GetData("tenth", 0f)));
        // A stored null reads as the default.
        Assert.Equal(("¡\"é\"\n", "default"), (Save.GetData("text", ""), Save.GetData("none", "default")));
        // Compared as text because DateTime equality ignores the Kind, and a time that came back
        // as local would pass.
        Assert.Equal(Noon.ToString("O"), Save.GetData("time", DateTime.MinValue).ToString("O"));
        Assert.Equal(1.5f, Save.GetData("stats", new Dictionary<KeepUpgradeType, float>())[KeepUpgradeType.Army_Count]);
        Assert.Equivalent(values[9].Item2, Save.GetData("order", new List<Order>()));
        Assert.Equivalent(values[10].Item2, Save.GetData("slots", new List<Piece?>()), strict: true);
        // The typed reads above must not have changed the stored form either.
        Assert.Equal(json.Replace("\n", ""), WriteAndRestart());
    }

    [Fact]
    public void A_read_of_the_wrong_type_gives_the_default_and_changes_nothing()
    {
        Save.SetData("text", "12", save: true);
        Save.SetData("number", 5_000_000_000, save: true);
        Save.SetData("list", new List<string> { "a" }, save: true);
        var json = WriteAndRestart();

        // "12" is not parsed into a number, and 5,000,000,000 is beyond the int range, so both
        // give the default.
        Assert.Equal((1, 2, 3), (Save.GetData("text", 1), Save.GetData("number", 2), Save.GetData("list", 3)));
        Assert.Equal((false, "none"), (Save.GetData("number", false), Save.GetData("number", "none")));
        Assert.Null(Save.GetData<List<Order>?>("list", null));
        Assert.Null(Save.GetData<List<string>?>("text", null));
        // Two different defaults for one missing key show that the first is not remembered.
        Assert.Equal((4, 5), (Save.GetData("missing", 4), Save.GetData("missing", 5)));

        Assert.Equal(json, WriteAndRestart());
    }

    [Fact]
    public void A_key_is_saved_from_its_first_saving_write_on_with_whatever_it_then_holds()
    {
        Save.SetData("late", 1, save: false);
        Save.SetData("never", 1, save: false);
        Save.SetData("list", new List<int> { 1 }, save: true);
        Save.SetData("late", 2, save: true);
        WriteAndRestart();

        // Once a key has been saved, save: false no longer keeps a new value out of the file.
        Save.SetData("late", 3, save: false);
        // GetData hands out the stored list itself, so a change to it is written without another
        // SetData.
        Save.GetData("list", new List<int>()).Add(2);

        // "list" comes first because keys stand in the order of their first saving write, and
        // "late" was not yet a saved one when it was first set.
        Assert.Equal("""{"list":{"value":[1,2]},"late":{"value":3}}""", WriteAndRestart());
    }

    /// <summary>
    /// The path given to the loader is relative to Data/. A null text means that there is no such
    /// file, and the result is null.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"wood","amount":3}""", "wood", 3)]
    [InlineData(null, null, 0)]
    public void A_json_file_among_the_resources_is_read_below_data(string? json, string? id, int amount)
    {
        rig.Resources["Data/Extra/reward.json"] = json;

        var reward = Database.LoadJsonFromResources<RewardMap>("Extra/reward.json");

        Assert.Equal((id, amount), (reward?.id, reward?.amount ?? 0));
    }

    [Fact]
    public void A_reset_leaves_an_empty_save_that_quitting_does_not_refill()
    {
        PlayerData.EarnSC(5);
        rig.Host.Preferences.Set("other", "x");
        PlayerData.SetLevelId("camp");

        Save.ForceResetSave();
        Assert.Null(rig.Files.Read("savefile.sav"));
        // PlayerData still holds the 5 earned in memory. Neither this write nor the calls after
        // SetSave(false) may bring them back, although SetLevelId and Save normally store the
        // wallet.
        Save.ForceWriteSave();
        PlayerData.SetSave(false);
        PlayerData.AddToAdFreeGameTime(1);
        PlayerData.SetLevelId("sea");
        PlayerData.Save();

        Assert.Equal(("sea", "camp"), (PlayerData.sceneLevelId, PlayerData.GetLastPlayedScene()));
        rig.Restart();
        // The reset clears unrelated preferences as well, here "other".
        Assert.Equal(("{}", ""), (WrittenJson(), rig.Host.Preferences.Get("other")));
    }

    /// <summary>
    /// Returns the JSON that was written; afterwards Save is a database loaded from it.
    /// </summary>
    private string WriteAndRestart()
    {
        Save.ForceWriteSave();
        rig.Restart();
        return WrittenJson();
    }

    private string WrittenJson()
    {
        var json = NrbfDecoder.DecodeClassRecord(new MemoryStream(rig.Files.Read("savefile.sav")!)).GetString("jsonValue")!;
        Assert.Equal(json, rig.Host.Preferences.Get("save_runtime_data"));
        return json;
    }

    private sealed class Piece
    {
        public Rarity rarity;
        /// <summary>
        /// The initial 1 shows whether loading replaces the list: the stored [8] must come back as
        /// [8], not as [1, 8].
        /// </summary>
        public List<int> marks = [1];

        /// <summary>
        /// A computed property, which must not appear in the JSON.
        /// </summary>
        public bool IsRare => rarity >= Rarity.Rare;
    }
}
