namespace Greenreach.Game.Foundation.Saves;

/// <summary>
/// Ties an object to its saved progress: the id ends its keys. Ids are authored, are not 0, and never change once players
/// have them.
/// </summary>
public sealed class UniqueID(uint id) : Component
{
    private const int LowBits = 2;
    private const int HighBits = 30;

    public uint ID { get; private set; } = id;

    public string DisplayText => $"{Owner.Name} ({nameof(UniqueID)})";

    public static uint RandomUInt() =>
        (uint)Chance.Cosmetic.Range(0, 1 << HighBits) << LowBits | (uint)Chance.Cosmetic.Range(0, 1 << LowBits);

    /// <summary>An id for a new object, which nothing in the loaded scene has.</summary>
    public static uint GetFreeID()
    {
        var usedIDs = Scene.FindAll<UniqueID>(includeInactive: true).Select(used => used.ID).ToHashSet();
        var id = RandomUInt();
        while (id == 0 || usedIDs.Contains(id))
            id = RandomUInt();
        return id;
    }

    public void SetSpecificID(uint id) => ID = id;
}
