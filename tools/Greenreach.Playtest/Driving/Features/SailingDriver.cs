using Greenreach.Content.Scenes.Outposts;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Game.World.Missions;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>The ship, the sea and the outposts: the starts there, and the way from one island to another.</summary>
public static class SailingDriver
{
    /// <summary>Near enough to an island's middle to dock, and far enough to be afloat.</summary>
    private const float Anchorage = 19;

    extension(GameDriver game)
    {
        /// <summary>Presses the sailing button, and sits out the tours of the sea.</summary>
        public GameDriver SetSail() => game.Settle().Tap("sail").UntilScene(SceneNames.Sea).Settle();

        /// <param name="id">An outpost's, or <see cref="MainTaskTexts.HomeCampId"/>.</param>
        public static SceneObject IslandOf(string id) =>
            MainTaskHUD.GetFollowArrowObject(MainTaskType.DOCK_OUTPOST, id)
            ?? throw new PlayException($"{Scene.Name} has no island \"{id}\".");

        /// <summary>Steers to the island's south shore, from where its label is in full view.</summary>
        /// <param name="id">An outpost's, or <see cref="MainTaskTexts.HomeCampId"/>.</param>
        public GameDriver SailTo(string id) =>
            game.WalkTo(GameDriver.IslandOf(id).Position - Vector3.UnitZ * Anchorage, within: 2).Settle();

        /// <summary>Sails to the island, docks, and plays until the king may act ashore.</summary>
        /// <param name="id">An outpost's, or <see cref="MainTaskTexts.HomeCampId"/>.</param>
        public GameDriver DockAt(string id) => game.SailTo(id)
            .Tap(GameDriver.IslandOf(id).Require<ContextUIAttacher>().GetAttachedContextUI<DockContextUI>()!.DockButton)
            .UntilScene(DataLoader.Instance.GetOutpostData(id)?.harvestLevel ?? SceneNames.HomeCamp).Settle();

        public SailingCrateController? NearestCrate() =>
            Scene.FindAll<SailingCrateController>().MinBy(crate => crate.Position.FlatDistance(game.King.Position));

        /// <summary>Lies beside the crate until it is hauled in.</summary>
        public GameDriver Claim(SailingCrateController crate) => game.WalkTo(crate.Position, within: 4)
            .Until(() => !crate.Exists(), "the crate to be hauled in", maxSeconds: 5).Wait(0.1f);

        /// <summary>
        /// A shortcut for tests and pictures: the player last quit at this outpost, with its hall at that level.
        /// </summary>
        public GameDriver StartAtOutpost(Outpost outpost, int playerLevel, int hallLevel) =>
            game.StartAtLevel(playerLevel, save =>
            {
                PlayerData.SetLevelId(outpost.SceneName);
                save.SetData(SaveKeys.BuildingLevel(outpost.HallUniqueId), hallLevel, save: true);
                save.SetData(SaveKeys.BuildingActiveUnits(outpost.HallUniqueId), hallLevel, save: true);
            }).Settle();

        /// <summary>A shortcut for tests and pictures: the player last quit at sea.</summary>
        public GameDriver StartAtSea(int playerLevel) =>
            game.StartAtLevel(playerLevel, _ => PlayerData.SetLevelId(SceneNames.Sea)).Settle();
    }
}
