/*
 * Loads the sheets for main tasks, video offers, the store, special offers and outposts, and
 * answers lookups in them. Tasks and store packs stay in lists, because a task is found by its
 * position and a pack id may stand on several rows. The other sheets are keyed by level or id.
 */
namespace Greenreach.Game.Foundation.Sheets;

public sealed partial class DataLoader
{
    private const string FirstOutpost = "outpost_0_0";

    public IReadOnlyList<MainTaskData> MainTaskData { get; }

    public IReadOnlyDictionary<int, DynamicRVData> DynamicRVData { get; }

    public IReadOnlyList<StoreData> StoreData { get; }

    public IReadOnlyDictionary<string, SpecialOfferData> SpecialOfferData { get; }

    public IReadOnlyDictionary<string, OutpostData> OutpostData { get; }

    /// <summary>
    /// The position counts from 0. A negative one, or one past the last task, gives null and does
    /// not throw.
    /// </summary>
    public MainTaskData? GetMainTask(int index) => MainTaskData.ElementAtOrDefault(index);

    public List<MainTaskData> GetAllTaskForGroup(string groupId) => [.. MainTaskData.Where(task => task.groupId == groupId)];

    public DynamicRVData? GetDynamicRVData(int level) => DynamicRVData.GetValueOrDefault(level);

    /// <summary>
    /// Answers with one row for the pack id; GetAllStoreData collects every row that has it.
    /// </summary>
    public StoreData? GetStoreData(string packId) => StoreData.FirstWith(static pack => pack.packId, packId);

    public List<StoreData> GetAllStoreData(string packId) => [.. StoreData.Where(pack => pack.packId == packId)];

    public SpecialOfferData? GetSpecialOfferData(string id) => SpecialOfferData.GetValueOrDefault(id);

    public OutpostData? GetOutpostData(string id) => OutpostData.GetValueOrDefault(id);

    /// <summary>
    /// Indexes the table directly, unlike GetOutpostData, so it throws if the sheet has no row for
    /// FirstOutpost.
    /// </summary>
    public int GetFirstOutpostUnlockLevel() => OutpostData[FirstOutpost].unlockLevel;

    /// <summary>
    /// Tasks are addressed by position, so a row inserted in the middle of the sheet shifts the
    /// index of every task after it.
    /// </summary>
    private static List<MainTaskData> LoadMainTaskData() => Read("MAIN_TASKS").Listed(row => new MainTaskData(row));

    private static OrderedDictionary<int, DynamicRVData> LoadDynamicRVData() =>
        Read("DYNAMIC_RV").Keyed("level", row => new DynamicRVData(row), offers => offers.level);

    private static List<StoreData> LoadStoreData() => Read("STORE").Listed(row => new StoreData(row));

    private static OrderedDictionary<string, SpecialOfferData> LoadSpecialOfferData() =>
        Read("SPECIAL_OFFERS").Keyed("id", row => new SpecialOfferData(row), offer => offer.id);

    private static OrderedDictionary<string, OutpostData> LoadOutpostData() =>
        Read("OUTPOSTS").Holding("id", FirstOutpost).Keyed("id", row => new OutpostData(row), outpost => outpost.id);
}
