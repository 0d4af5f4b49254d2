/*
 * Adds static outpost lookups to SceneCacheController, each of which searches the scene anew and
 * returns null when no outpost matches.
 */
namespace Greenreach.Game.World.Sailing;

/// <summary>How the scene cache finds the outposts on the sea.</summary>
public static class SceneOutposts
{
    extension(SceneCacheController)
    {
        public static List<OutpostController> GetAllOutpostControllers() => Scene.FindAll<OutpostController>();

        public static OutpostController? GetOutpostController(string id) =>
            SceneCacheController.GetAllOutpostControllers().Find(outpost => outpost.Id == id);

        // The argument's type picks the key: a uint is compared with GetUniqueID(), a string with
        // Id.
        public static OutpostController? GetOutpostController(uint id) =>
            SceneCacheController.GetAllOutpostControllers().Find(outpost => outpost.GetUniqueID() == id);
    }
}
