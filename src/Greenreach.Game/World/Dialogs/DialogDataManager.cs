namespace Greenreach.Game.World.Dialogs;

/// <summary>Everything the characters have to say. Entries that share an id are variants of one dialog.</summary>
public sealed class DialogDataManager : ConfigAsset
{
    public enum CharacterSide
    {
        Left = 0,
        Right = 1,
    }

    public List<DialogData> DialogDatas { get; init; } = [];

    /// <summary>One of the id's variants by chance, or null.</summary>
    public DialogData? GetDialog(string Id) =>
        DialogDatas.Where(dialog => dialog.Id == Id).ToArray() is { Length: > 0 } variants ? Chance.Gameplay.Pick(variants) : null;

    /// <param name="CacheCompletion">It plays only until it has once been read to its end.</param>
    /// <param name="PersistCompletion">That is remembered in the save, and not just until the game is closed.</param>
    public sealed record DialogData(string Id, bool CacheCompletion, bool PersistCompletion, IReadOnlyList<DialogText> Texts);

    /// <summary>One page. Its title and description are text keys.</summary>
    public sealed record DialogText(string Title, string Description, Sprite Character, CharacterSide CharacterSide);
}
