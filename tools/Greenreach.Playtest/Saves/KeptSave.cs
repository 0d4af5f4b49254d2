namespace Greenreach.Playtest.Saves;

/// <summary>A save that the bot left on a journey, as in <c>playtest journey --level 14 --data-dir DIR</c>.</summary>
public sealed record KeptSave(string Name)
{
    public static KeptSave Early { get; } = new("early");

    public static KeptSave Middle { get; } = new("middle");

    public static KeptSave Late { get; } = new("late");

    public static KeptSave Finished { get; } = new("finished");

    /// <summary>
    /// As the king went into his first battle. <c>playtest journey --level 6 --keep-battles DIR</c> keeps it as battle-0.sav.
    /// </summary>
    public static KeptSave FirstBattle { get; } = new("first-battle");

    public T CopyTo<T>(T folder)
        where T : IDataFolder
    {
        folder.Replace(Database.FILENAME, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Saves", $"{Name}.sav")));
        return folder;
    }
}
