using Greenreach.Game.Camp.Tours;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>
/// The words that dialogs are written in. A dialog plays when a tour reaches an object with its id as <c>DialogId</c>, when
/// a group of missions with its id begins, or when the healed land reaches its <see cref="WhenUncovered"/> marker.
/// </summary>
public static class Dialog
{
    /// <summary>Heard once in the life of a save. Each speaker has a page, with the text "Dialog.id.1", "Dialog.id.2"...</summary>
    public static DialogData Once(string id, params Speaker[] pages) => new(
        id,
        CacheCompletion: true,
        PersistCompletion: true,
        [.. pages.Select((speaker, index) => Page(speaker, $"Dialog.{id}.{index + 1}"))]);

    /// <summary>An unseen marker. When the healed land reaches it, the camera goes there and the dialog plays.</summary>
    public static SceneObject WhenUncovered(string id, Vector3 position, uint uniqueId) =>
        new SceneObject($"dialog {id}").At(position).With(
            new UniqueID(uniqueId),
            new CircleInclusionHighlightController { DialogId = id, ZoomDuration = 0.3f, DestroyGObjectIfIncluded = true });

    private static DialogText Page(Speaker speaker, string textKey) =>
        new(speaker.NameKey, textKey, Theme.Icon(speaker.Portrait), speaker.Side);
}
