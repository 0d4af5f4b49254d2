/*
 * Checks the campaign map: which page opens, what the nodes and the details panel show, how pages
 * turn, and whether level tags stay readable. Start saves the number of levels won and puts the
 * king at the campaign gate, from where the map is opened. Tests that need particular levels
 * replace the COMBAT_LEVELS sheet before Start, so that the game starts with those rows. Shown
 * turns the visible parts of a node or panel into one string, which is compared with the expected
 * words.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Motion;
using Greenreach.Game.Combat.Campaign;

namespace Greenreach.Tests.Game.Combat.Campaign;

public sealed class CampaignMapTests : IDisposable
{
    private readonly TestGame game = new();

    private static SagaMapPanelController Map => SagaMapPanelController.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cloud covers the share of the page that follows the next battle. The rows fit pages of
    /// ten levels: progress 0 leaves 9 of 10 covered, 15 leaves 4 of 10, and 19 none. Progress 30
    /// lies past the last level and stays on the last page.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.9f)]
    [InlineData(15, 1, 0.4f)]
    [InlineData(19, 1, 0)]
    [InlineData(30, 2, 0)]
    public void The_map_opens_at_the_next_battle_with_a_cloud_over_what_follows(int progress, int page, float cloudShare)
    {
        Start(playerLevel: 5, progress);
        // The full height must be read before the map opens, because opening it resizes the mask.
        var whole = Map.SagaMapControllers[page].DarkCloudMaskRect.Height;

        game.OpenCampaignMap();

        Assert.Same(Map.SagaMapControllers[page], Assert.Single(Scene.FindAll<SagaMapInstanceController>()));
        Assert.Equal(whole * cloudShare, Map.SagaMapControllers[page].DarkCloudMaskRect.Height, tolerance: 0.1f);
        Assert.Equal((page > 0, page < 2), (Map.LeftButton.Owner.IsActive, Map.RightButton.Owner.IsActive));
        // The end index of the last page equals the number of levels, so it lies one past the last
        // level, counting from 0.
        Assert.Equal(DataLoader.Instance.CombatLevelData.Count, Map.SagaMapControllers[^1].endLevelIndex);
    }

    [Fact]
    public void Each_node_and_its_details_tell_how_the_level_stands()
    {
        (int Unlock, string Traits, string Node, string Details)[] levels =
        [
            (5, ",BOMB", "won", "won weapon"),
            (6, ",NUT", "next weapon", "fight weapon"),
            (6, "true,AURA", "locked hard", "earlier hard weapon"),
            (7, ",NONE", "locked soon", "level"),
            (8, ",METEORITE", "locked weapon", "level weapon"),
        ];
        // Rows beyond the fifth repeat the last entry, so the sheet still has 30 levels to fill
        // the pages.
        game.ReplaceSheet(
            "COMBAT_LEVELS",
            from index in Enumerable.Range(0, 30)
            let row = levels[Math.Min(index, levels.Length - 1)]
            select $"{index},{row.Unlock},1,60,1,1,1,1,1,1,combat_bat,combat_golem,60,0,0,{row.Traits},gems:1,gems:1");
        // With player level 6 and one win, level 0 is won, level 1 is next and level 2 waits for
        // the one before it. Unlock level 7 shows the mark for a level that is soon reached;
        // unlock level 8 does not.
        Start(playerLevel: 6, progress: 1);
        game.OpenCampaignMap();
        var details = SagaMapNodeSelectionPanelController.Instance!;

        // Zip stops at the shorter side, so the nodes checked are those that have an entry in the
        // table.
        foreach (var (node, expected) in Map.SagaMapControllers[0].SagaMapControllers.Zip(levels))
        {
            // The names come out in the order of these arguments, so the expected strings must
            // keep the same order. The hard level's node leaves out its weapon, which the details
            // do show.
            Assert.Equal(expected.Node, Shown(
                ("won", node.CompletedContainer), ("next", node.ActiveContainer), ("locked", node.LockedContainer),
                ("soon", node.LockedLevelContainer), ("hard", node.IsHardContainer), ("weapon", node.NewAbilityContainer)));

            game.ChooseLevel(node.levelIndex);
            Assert.Equal(expected.Details, Shown(
                ("won", details.CompletedContainer), ("fight", details.FightContainer), ("earlier", details.PreviousLevelContainer),
                ("level", details.LockedContainer), ("hard", details.HardContainer), ("weapon", details.AbilityUnlockContainer)));
            Assert.Equal($"Battle {node.levelIndex + 1}", details.LevelNodeText.Text);
            // Unlock levels are stored counting from 0 and shown counting from 1, so 5 reads as 6.
            Assert.Equal($"{expected.Unlock + 1}", details.LevelUnlockText.Text);
            // The sheet gives one reward for a win, so widgets left over from a level viewed
            // earlier would show up here.
            Assert.Single(details.Rewards.Widgets[0].Parent!.Children);
            game.Tap("close");
        }
    }

    [Fact]
    public void A_page_comes_a_frame_after_the_turn_and_a_new_weapon_mark_stays_until_the_map_is_made_again()
    {
        Start(playerLevel: 5, progress: 0);
        game.OpenCampaignMap();
        var node = Map.SagaMapControllers[0].SagaMapControllers.First(node => node.NewAbilityContainer.IsActive);

        // Moving the progress past this level makes it won while the map is open, so the node has
        // to be refreshed by turning the pages.
        Database.Instance.SetData(SaveKeys.CombatLevelIndex, node.levelIndex + 1, save: true);
        // Raising the click directly lets no frame pass, which exposes the moment when the old
        // page is gone and the new one is not there yet.
        Map.RightButton.Clicked.Raise();
        Assert.Empty(Scene.FindAll<SagaMapInstanceController>());
        game.Host.Step();
        Assert.Same(Map.SagaMapControllers[1], Assert.Single(Scene.FindAll<SagaMapInstanceController>()));
        game.Tap("previous page").Wait(0.5f);
        Assert.True(node.CompletedContainer.IsActive && node.NewAbilityContainer.IsActive);

        game.Restart().Settle().PlaceKing(CampPlan.CampaignGate.SpawnPivot);
        game.OpenCampaignMap();
        // The restart builds new nodes, so the same level is found again by its index.
        node = Map.SagaMapControllers[0].SagaMapControllers.Single(other => other.levelIndex == node.levelIndex);
        Assert.True(node.CompletedContainer.IsActive && !node.NewAbilityContainer.IsActive);
    }

    [Fact]
    public void The_level_that_opens_a_battle_stands_clear_of_every_disc_and_lock_on_the_map()
    {
        // All levels but the first need one level more than the player has, which gives as many
        // tags as possible; every third one is also hard and brings a weapon, to crowd the map.
        game.ReplaceSheet(
            "COMBAT_LEVELS",
            from index in Enumerable.Range(0, 30)
            let unlock = index == 0 ? 0 : 7
            let traits = index % 3 == 0 ? "true,BOMB" : ",NONE"
            select $"{index},{unlock},1,60,1,1,1,1,1,1,combat_bat,combat_golem,60,0,0,{traits},gems:1,gems:1");
        Start(playerLevel: 6, progress: 0);
        game.OpenCampaignMap();

        var tagsSeen = 0;
        foreach (var page in Map.SagaMapControllers)
        {
            if (page != Map.SagaMapControllers[0])
                game.Tap("next page").Wait(1);

            // The rays behind the next battle are light, not a thing that a label could hide.
            var nodes = page.SagaMapControllers;
            // The discs of the whole page are gathered, since a tag can also be hidden by a
            // neighbouring node. Images belonging to the tags themselves are left out.
            var discs = (
                from node in nodes
                let tagParts = node.LockedLevelContainer.GetAllInTree<Image>()
                from image in node.Owner.GetAllInTree<Image>()
                where image.Owner.IsActive && !tagParts.Contains(image) && image.Owner.Get<Spin>() is null
                select image.Bounds.ScreenArea).ToList();
            foreach (var tag in nodes.Where(node => node.LockedLevelContainer.IsActive))
            {
                var area = tag.LockedLevelContainer.Require<UiRect>().ScreenArea;
                // An overlap counts when it is more than 2 wide and more than 2 high, so edges
                // that merely touch are accepted.
                Assert.DoesNotContain(discs, disc => disc.Intersect(area) is { Width: > 2, Height: > 2 });
                tagsSeen++;
            }
        }

        // Without this count the test would pass if no tag appeared at all; 29 of the 30 levels
        // are locked by level here.
        Assert.True(tagsSeen >= 25, $"Only {tagsSeen} level tags showed.");
    }

    private static string Shown(params (string Name, SceneObject Part)[] parts) =>
        string.Join(' ', parts.Where(part => part.Part.IsActive).Select(part => part.Name));

    private void Start(int playerLevel, int progress) =>
        game.StartAtLevel(playerLevel, save => save.SetData(SaveKeys.CombatLevelIndex, progress, save: true))
            .Settle().PlaceKing(CampPlan.CampaignGate.SpawnPivot);
}
