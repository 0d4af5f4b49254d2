/*
 * Lines up kings in every outfit, each seen from two sides, once on foot and once mounted. Four
 * outfits at two yaws make eight figures, and as the yaw changes fastest, two columns keep both
 * views of an outfit together.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Gear;
using static Greenreach.Playtest.Shots.Studio;

namespace Greenreach.Playtest.Shots;

/// <summary>The king in four outfits that between them use every piece of gear.</summary>
public sealed class GearModelsShots : IShotSet
{
    private const int Outfits = 4;

    public void Take(IShotCamera camera)
    {
        LineUp(camera, "on-foot", columns: 2, cell: 5.4f, () => InEveryOutfit(King.OnFoot, 180, 230));
        LineUp(camera, "mounted", columns: 2, cell: 7, () => InEveryOutfit(King.Mounted, 200, 100));
    }

    private static IEnumerable<SceneObject> InEveryOutfit(Template king, params float[] yaws) =>
        from outfit in Enumerable.Range(0, Outfits)
        from yaw in yaws
        select Dressed(king(), outfit).Turned(yaw: yaw);

    /// <summary>
    /// Hides the usual weapon and hat, then hangs on one piece per slot. Ids must be grouped by
    /// slot with four pieces each: outfit 2 takes the third of every run, and a shorter run would
    /// throw.
    /// </summary>
    private static SceneObject Dressed(SceneObject king, int outfit)
    {
        WornGear.UsualWeapon(king).SetActive(false);
        WornGear.UsualHat(king).SetActive(false);
        foreach (var slot in WornGear.Ids.Chunk(Outfits))
            WornGear.HangOn(king, slot[outfit]).SetActive(true);
        return king;
    }
}
