namespace Greenreach.Game.Foundation.Sheets;

/// <summary>
/// The game's balance data and texts, all read on first use. Tables keep the order of their sheets, and a lookup answers
/// null for a missing row unless it says otherwise.
/// </summary>
public sealed partial class DataLoader
{
    public const string dataPath = "Data/{0}/{1}.csv";

    private const string DefaultSet = "Game_Data";

    private DataLoader()
    {
        LoadLocalizationData();
        ItemData = LoadItemData();
        BuildingUpgradeData = LoadBuildingUpgrade();
        LevelXPData = LoadLevelXPData();
        KingUpgradeDataFast = LoadKingUpgradeData();
        KingUpgradeData = [.. KingUpgradeDataFast.Values];
        GearData = LoadGearData();
        GearUpgradeProgData = LoadGearUpgradeProgData();
        MainTaskData = LoadMainTaskData();
        DynamicRVData = LoadDynamicRVData();
        TraderItemData = LoadTraderData();
        KeepUpgradeData = LoadKeepUpgradeData();
        CombatLevelData = LoadCombatLevelData();
        CombatTomeData = LoadCombatTomesData();
        CombatWeaponData = LoadCombatWeaponsData();
        CombatXPData = LoadCombatXPData();
        StoreData = LoadStoreData();
        DungeonLevelData = LoadDungeonLevelData();
        PortalLevelData = LoadPortalLevelData();
        OutpostData = LoadOutpostData();
        SpecialOfferData = LoadSpecialOfferData();
    }

    /// <exception cref="SheetException">A sheet or a text list is missing or malformed.</exception>
    public static DataLoader Instance => PerApp.Get(static () => new DataLoader());

    /// <summary>A sheet's text from the set that the remote variable names, or else from the default set.</summary>
    public static string LoadFileData(string filename)
    {
        var set = Qolo.DataSheetPath.Value;
        return (IsPlainFolderName(set) ? TextIn(set) : null) ?? TextIn(DefaultSet)
            ?? throw new SheetException(filename, "the sheet is missing");

        string? TextIn(string folder) => App.Current.Host.Resources.ReadText(string.Format(dataPath, folder, filename));
    }

    /// <summary>The icon that a sheet names, or null.</summary>
    public Sprite? GetIcon(string icon) => Utils.GetIcon(icon);

    private static Sheet Read(string name) => CSVReader.ReadTable(LoadFileData(name), name);

    // The name comes from outside, and must not lead out of the data folder.
    private static bool IsPlainFolderName(string name) =>
        name is [not '.', ..] && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.' or ' ');
}
