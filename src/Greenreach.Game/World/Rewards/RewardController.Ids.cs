namespace Greenreach.Game.World.Rewards;

// An id is an item, "gear" or "gear-Rarity", a rarity to draw for, or one of the words here.
public sealed partial class RewardController
{
    public const string Blueprint = "blueprint";
    public const string Xp = "xp";
    public const string Worker = "worker";
    public const string Resources = "resources";

    private const char Separator = '-';

    public static bool IsRewardItem(string id) => DataLoader.Instance.GetItemData(id) is not null;

    public static bool IsGear(string id) => GearOf(id) is not null;

    public static bool IsGearRarity(string id) => ParseRarity(Head(id)) is not null;

    public static bool IsBlueprint(string id) => id == Blueprint;

    public static bool IsXp(string id) => id == Xp;

    public static bool IsWorker(string id) => id == Worker;

    public static bool IsResourceBundle(string id) => id.Contains(Resources, StringComparison.Ordinal);

    /// <summary>The row of the gear that a reward's id names, or null.</summary>
    public static GearData? GearOf(string id) => DataLoader.Instance.GetGearData(Head(id));

    /// <summary>The rarity that is all that follows the gear in a reward's id; without one, the gear is common.</summary>
    public static Rarity GearRarityOf(string id) =>
        (id.IndexOf(Separator) is var end and >= 0 ? ParseRarity(id[(end + 1)..]) : null) ?? Rarity.Common;

    private static string Head(string id) => id.Split(Separator)[0];

    private static Rarity? ParseRarity(string? text) =>
        Enum.TryParse<Rarity>(text, out var rarity) && Enum.IsDefined(rarity) ? rarity : null;
}
