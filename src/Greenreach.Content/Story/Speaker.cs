using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>A character of the dialogs: the key of the name, the portrait's icon, and the side of the box to stand on.</summary>
public sealed record Speaker(string NameKey, string Portrait, CharacterSide Side)
{
    public static readonly Speaker Steward = new("Dialog.Speaker.Steward", "steward", CharacterSide.Left);
    public static readonly Speaker King = new("Dialog.Speaker.King", "king", CharacterSide.Right);
    public static readonly Speaker Witch = new("Dialog.Speaker.Witch", "witch", CharacterSide.Right);
}
