using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What the steward says when the store is first opened in a camp.</summary>
public static class StoreStory
{
    public const string Welcome = "store";

    public static IReadOnlyList<DialogData> Dialogs { get; } = [Dialog.Once(Welcome, Steward, Steward)];
}
