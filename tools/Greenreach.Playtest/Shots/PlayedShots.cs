/*
 * Tours four kept saves, each in a new game, and takes a picture in each district chosen for that
 * save. The table's order carries meaning, because the tours pick their districts by position.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Playtest.Saves;

namespace Greenreach.Playtest.Shots;

/// <summary>The island as the bot left it, early, halfway, late and at the end, with nothing staged but where the king stands.</summary>
public sealed class PlayedShots : IShotSet
{
    /// <summary>
    /// Waited once for each save, before the first district, and not again at each stop.
    /// </summary>
    private const float SecondsToGetToWork = 8;

    // From the keep outwards.
    private static readonly (string Name, float X, float Z)[] Districts =
    [
        ("keep", 0, -7), ("woods", -18, -6), ("quarry", 19, -1), ("barracks", -27, -25), ("farm", -20, 24), ("campaign", 16, -28),
        ("market", 36, -24), ("iron-mine", 27, 19), ("north-gate", 0, 56), ("harbour", 20, -58), ("marsh", -48, -46),
        ("forest", -88, -14), ("mill", -56, 76), ("glade", 2, 94), ("ruins", 66, 71), ("moor", 98, 6), ("meadows", 85, -52),
        ("lighthouse", 42, -90),
    ];

    /// <summary>
    /// The slices take the first 4, 8 and 11 districts, and the last tour takes the keep and the
    /// seven from index 11 on. A district inserted in the middle shifts these bounds.
    /// </summary>
    public void Take(IShotCamera camera)
    {
        Tour(camera, KeptSave.Early, Districts[..4]);
        Tour(camera, KeptSave.Middle, Districts[..8]);
        Tour(camera, KeptSave.Late, Districts[..11]);
        Tour(camera, KeptSave.Finished, [Districts[0], .. Districts[11..]]);
    }

    private static void Tour(IShotCamera camera, KeptSave save, (string Name, float X, float Z)[] districts)
    {
        // The game runs on a copy of the save in a new memory folder.
        var game = camera.NewGame(save.CopyTo(new MemoryFolder())).Start().Settle().Wait(SecondsToGetToWork);
        foreach (var (name, x, z) in districts)
        {
            // The table's coordinates are only a wish: the king goes to the nearest footing that
            // CampFooting finds for them.
            game.Settle().PlaceKing(CampFooting.Nearest(new Vector3(x, 0, z), inland: 1)).Wait(1.5f).Settle();
            camera.Snap($"{save.Name}-{name}");
        }
    }
}
