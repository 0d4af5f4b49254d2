/*
 * Checks how sheet text becomes typed rows and when a game sheet is refused. Some tests hand text
 * straight to CSVReader and look at the cells of the resulting rows. Others put text into the
 * rig's resources and then ask for DataLoader.Instance, and that first request does the loading,
 * so whatever a test changes must be in place before it. Refusals surface there as a
 * SheetException, whose message names the sheet and the place.
 */
using System.Globalization;

namespace Greenreach.Tests.Game.Foundation.Sheets;

public sealed class SheetReadingTests : IDisposable
{
    private const string Xp = "level,xpThreshold,dropXpPrefab,dropXPValue\n";

    private readonly DataRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Cells_are_trimmed_and_read_the_same_under_a_decimal_comma()
    {
        // The row has five cells under six headings, which is why "note" counts as absent. Cut at
        // its hyphens, the pairs cell gives "wood:5", "", "wood:", ":5" and "stone:3:9". The three
        // incomplete pieces are dropped and the third part of the last is ignored, leaving wood 5
        // and stone 3.
        var row = Assert.Single(CSVReader.ReadTable(
            " count , share,flag,empty,pairs,note\r\n -5 ,0.5e1,TRUE,,wood:5--wood:-:5-stone:3:9\r\n", "TEST").Rows);

        Assert.Equal((-5, 5f, true), (row.Int("count"), row.Float("share"), row.Flag("flag")));
        Assert.Equal((0, 0f, false), (row.OptionalInt("empty"), row.OptionalFloat("empty"), row.Flag("empty")));
        Assert.Equal([("wood", 5), ("stone", 3)], row.Pairs("pairs", (id, amount) => (id, amount)));
        Assert.Equal([""], row.Pieces("empty"));
        Assert.False(row.Has("note"));
    }

    [Theory]
    [InlineData("fa-IR")]
    [InlineData("he-IL")]
    [InlineData("ar-SA")]
    public void Whole_numbers_read_the_same_whatever_sign_the_device_writes_for_minus(string culture)
    {
        // Such cultures can write a negative number with a direction mark or another minus sign,
        // while the sheet holds a plain hyphen. The restart comes after the change, so the read
        // takes place in a game begun under that culture.
        rig.Host.Device.Culture = new CultureInfo(culture);
        rig.Restart();

        var row = Assert.Single(CSVReader.ReadTable("count\n-1", "TEST").Rows);

        Assert.Equal(-1, row.Int("count"));
    }

    [Fact]
    public void A_table_of_texts_may_quote_its_commas_and_a_list_of_pairs_is_trimmed()
    {
        var row = Assert.Single(CSVReader.ReadLocaTable("key,en,es\nhello,\"Hi, king\", hola", "TEST").Rows);

        // Unlike the cells of an ordinary table, these texts keep their outer spaces, and a space
        // stands where each quotation mark was.
        Assert.Equal((" Hi, king ", " hola"), (row.Text("en"), row.Text("es")));
        Assert.Equal(new() { ["a"] = "1", ["b"] = "2" }, CSVReader.ReadKeyValuePair(" a , 1\r\nb,2\n"));
    }

    /// <summary>
    /// An empty cell quietly gives Common. A name in the wrong case or a number without a member
    /// gives Common as well, but leaves one warning on the host.
    /// </summary>
    [Theory]
    [InlineData("Epic", Rarity.Epic, 0)]
    [InlineData("2", Rarity.Rare, 0)]
    [InlineData("", Rarity.Common, 0)]
    [InlineData("epic", Rarity.Common, 1)]
    [InlineData("9", Rarity.Common, 1)]
    public void A_member_is_read_by_name_or_number_and_a_slip_is_warned_of(string cell, Rarity expected, int warnings)
    {
        var rarity = CSVReader.ReadTable($"id,rarity\na,{cell}", "TEST").Rows[0].Member<Rarity>("rarity");

        Assert.Equal((expected, warnings), (rarity, rig.Host.Warnings.Count));
    }

    /// <summary>
    /// Lines count from 1 with the header included. A column goes by its heading where it has one
    /// and otherwise by number, as the fifth cell under four headings does. In "1--2" the piece
    /// between the hyphens is empty, so the message quotes "". A null text stands for a sheet that
    /// cannot be found.
    /// </summary>
    [Theory]
    [InlineData(null, ": the sheet is missing")]
    [InlineData("", ", line 1, column 1: the line is empty")]
    [InlineData("level,level", ", line 1, column level: the header names it twice")]
    [InlineData(Xp + "0,1,a,1\n\n", ", line 3, column 1: the line is empty")]
    [InlineData(Xp + "0,1,a", ", line 2, column dropXPValue: it is missing")]
    [InlineData(Xp + "0,1,a,1,1", ", line 2, column 5: the row has more cells than the header")]
    [InlineData(Xp + "0.5,1,a,1", ", line 2, column level: \"0.5\" is not a whole number")]
    [InlineData(Xp + "0,NaN,a,1", ", line 2, column xpThreshold: \"NaN\" is not a number")]
    [InlineData(Xp + "0,1,a,1--2", ", line 2, column dropXPValue: \"\" is not a number")]
    [InlineData(Xp + "0,1,a,1\n0,2,a,1", ", line 3, column level: an earlier row also has \"0\"")]
    public void A_malformed_sheet_is_refused_with_its_line_and_column(string? text, string message)
    {
        rig.Resources[DataRig.PathOf("COMBAT_XP")] = text;

        Assert.Equal($"COMBAT_XP{message}.", Assert.Throws<SheetException>(() => DataLoader.Instance).Message);
    }

    /// <summary>
    /// The last three cases expect no line number, because their message goes straight from the
    /// sheet to the column. The wording after the colon is left unchecked.
    /// </summary>
    [Theory]
    [InlineData("ITEM_DATA", "showOnHUD=yes", "line 2, column showOnHUD")]
    [InlineData("TRADER", "component2= component3=wood amount3=1", "line 2, column component2")]
    [InlineData("GEAR", "tomeStatRarity=a-b-c-d-e-f", "line 2, column tomeStatRarity")]
    [InlineData("GEAR_UPGRADE_PROG", "level=198", "column level")]
    [InlineData("COMBAT_LEVELS", "level=1", "column level")]
    [InlineData("OUTPOSTS", "id=elsewhere", "column id")]
    public void A_sheet_that_breaks_a_rule_of_its_own_is_refused(string sheet, string row, string place)
    {
        rig.WithRows(sheet, row);

        Assert.StartsWith($"{sheet}, {place}: ", Assert.Throws<SheetException>(() => DataLoader.Instance).Message);
    }

    [Theory]
    [InlineData("Test_B", true)]
    [InlineData("..", false)]
    [InlineData("a/../../b", false)]
    [InlineData(@"a\b", false)]
    [InlineData("", false)]
    public void A_sheet_set_with_a_plain_name_replaces_the_sheets_that_it_holds(string set, bool isUsed)
    {
        // Level 777 marks the replacement sheet. The sheet is stored for the refused names too, so
        // a null result shows that the name was turned down and not that the sheet was absent.
        rig.Resources[DataRig.PathOf("COMBAT_XP", set)] = Xp + "777,1,a,1";
        Qolo.DataSheetPath.Value = set;

        Assert.Equal(isUsed, DataLoader.Instance.GetCombatXPData(777) is not null);
        // The test puts one sheet into the set, so items must still come from the usual sheets.
        Assert.NotNull(DataLoader.Instance.GetItemData("wood"));
    }
}
