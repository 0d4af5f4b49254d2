namespace Greenreach.Game.Camp.Tours;

/// <summary>
/// The dialogs of the stops that this scene's tours have yet to finish. Most tours are asked for only once, so the list is
/// saved: what a quit cuts off is said on the next visit.
/// </summary>
internal static class OwedDialogs
{
    public static IReadOnlyList<string> All => Saved;

    private static string Key => SaveKeys.OwedDialogs(Scene.Name);

    private static List<string> Saved => Database.Instance.GetData<List<string>>(Key, []);

    public static void Add(string dialogId)
    {
        if (dialogId != "")
            Database.Instance.SetData<List<string>>(Key, [.. Saved, dialogId], save: true);
    }

    public static void Remove(string dialogId) => Saved.Remove(dialogId);
}
