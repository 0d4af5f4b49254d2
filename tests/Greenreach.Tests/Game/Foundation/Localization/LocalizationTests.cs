namespace Greenreach.Tests.Game.Foundation.Localization;

public sealed class LocalizationTests
{
    private const string Table = "Texts/test.csv";

    [Theory]
    [InlineData("es-MX", null, "es")]
    [InlineData("de-DE", null, "en")]
    [InlineData("es-MX", "en", "en")]
    [InlineData("es-MX", "not on offer", "es")]
    public void The_language_is_the_players_else_the_devices_else_the_first(string culture, string? chosen, string expected)
    {
        using var rig = new DataRig(culture: culture);
        if (chosen is not null)
            LocalizationService.CurrentLanguage = chosen;
        PlayerData.Save();
        rig.Restart();
        rig.Resources[Table] = "key,en,es\nTest.Code,en,es";

        Assert.Equal(expected, Localized.Text("Test.Code"));
        Assert.Equal(chosen, Database.Instance.GetData<string?>(SaveKeys.Language, null));
    }

    [Fact]
    public void Labels_change_language_at_once_and_keep_their_text_when_there_is_no_other()
    {
        using var rig = new DataRig { Resources = { [Table] = "key,en,es\nTest.Tree,Tree,Árbol" } };
        var labels = new[] { "Test.Tree", "Test.Missing", "" }
            .Select(key => new SceneObject("label").With(new Label("authored"), new LocalizedLabel { Key = key }))
            .Select(draft => draft.Spawn().Require<Label>())
            .ToList();
        Assert.Equal("Tree", labels[0].Text);

        LocalizationService.CurrentLanguage = "es";

        Assert.Equal(["Árbol", "authored", "authored"], labels.Select(label => label.Text));
    }

    [Fact]
    public void A_label_told_a_key_with_numbers_shows_them_filled_in_and_keeps_its_text_for_a_missing_key()
    {
        using var rig = new DataRig { Resources = { [Table] = "key,en,es\nTest.Trees,{0} trees and {1},{0} árboles" } };
        var label = new SceneObject("label").With(new Label("authored"), new LocalizedLabel()).Spawn().Require<LocalizedLabel>();

        label.Localize("Test.Missing", 3, "a hut");
        Assert.Equal("authored", label.Require<Label>().Text);
        label.Localize("Test.Trees", 3, "a hut");
        Assert.Equal("3 trees and a hut", label.Require<Label>().Text);
    }

    [Fact]
    public void Quoted_cells_arrive_whole_and_numbers_are_filled_in_as_the_device_writes_them()
    {
        using var rig = new DataRig { Resources = { [Table] = "key,en,es\r\nTest.Say,\" Say \"\"{0}\"\",\r\n\r\nor not\",\"\"\r\n" } };

        Assert.Equal(" Say \"1,5\",\n\nor not", Localized.Text("Test.Say", 1.5f));
        Assert.Equal("Test.{0}", Localized.Text("Test.{0}", 1));
    }

    [Theory]
    [InlineData("Test.B,\"open,x", "line 4, column 2")]
    [InlineData("Test.B,one, two,uno", "line 4, column 4")]
    [InlineData("Test.B", "line 4, column en")]
    public void A_malformed_table_is_refused_with_its_line_and_column(string row, string place)
    {
        using var rig = new DataRig { Resources = { [Table] = $"key,en,es\nTest.A,\"two\nlines\",x\n{row}" } };

        Assert.StartsWith($"{Table}, {place}: ", Assert.Throws<SheetException>(() => DataLoader.Instance).Message);
    }

    [Fact]
    public void Plain_lists_pair_by_position_and_a_short_one_leaves_the_earlier_texts()
    {
        using var rig = new DataRig(culture: "tr-TR", () => new GameConfig
        {
            RarityMap = new RarityMap[5],
            Languages = [new("", "en", "en"), new("", "it", "it"), new("", "fi", "fi")],
        });
        rig.Resources["Data/Localization/LOCALIZATION_KEY"] = "a\n\u001Ea\n\u001Eb";
        rig.Resources["Data/Localization/LOCALIZATION_EN"] = "first\n\u001Elater\n\u001Elast\n";
        rig.Resources["Data/Localization/LOCALIZATION_IT"] = "primo";
        Assert.Equal("later", Localized.Text("a"));

        LocalizationService.CurrentLanguage = "it";

        Assert.Equal(("primo", "last\n"), (Localized.Text("a"), Localized.Text("b")));
        Assert.Throws<SheetException>(() => LocalizationService.CurrentLanguage = "fi");
    }
}
