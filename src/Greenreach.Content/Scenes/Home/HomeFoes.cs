/*
 * Sets out the foes of the home island: the enemy circle spawner, a dialog marker at the first
 * enemy group, and the bands that stand guard. Each enemy spot of the camp plan is paired by
 * position with a band, so the order of the two lists decides who stands where and what is won
 * there. The spot supplies place and level, the band supplies members and rewards.
 */
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Enemies;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Enemies;
using static Greenreach.Content.Templates.Enemies.Foe;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The witch's circles, and the bands that guard the outer land.</summary>
public static class HomeFoes
{
    private const uint FirstGroupDialogId = 700_101;
    private const float RankRadius = 2.8f;

    /// <summary>One for each of <see cref="CampPlan.EnemyGroups"/>. The first member stands in the middle.</summary>
    private static readonly Band[] Bands =
    [
        new([Toadstool, Blob, Blob], Drops: [Items.Wood, Items.Stone], Items.Potion, 2),
        new([Skeleton, Imp, Imp, Skeleton], Drops: [Items.Stone, Items.Wheat], Items.Gems, 5),
        new([Hexer, Bat, Bat, Bat], Drops: [Items.Stone, Items.Iron], Items.Potion, 3),
        new([Ogre, Imp, Imp, Toadstool], Drops: [Items.Wood, Items.Iron], Items.LightShard, 3),
        new([Toadstool, Spider, Spider, Spider, Toadstool], Drops: [Items.Wood, Items.Wheat], Items.Potion, 4),
        new([Golem, Boar, Boar, Skeleton], Drops: [Items.Iron, Items.Crystal], Items.Gems, 8),
        new([Ogre, Skeleton, Spider, Hexer, Spider], Drops: [Items.Wheat, Items.Iron], Items.LightShard, 5),
        new([Drake, Bat, Bat, Imp, Imp], Drops: [Items.Iron, Items.Crystal], Items.Potion, 6),
        new([Golem, Hexer, Boar, Toadstool, Boar], Drops: [Items.Stone, Items.Crystal], Items.LightShard, 7),
        new([Drake, Boar, Hexer, Spider, Skeleton, Boar], Drops: [Items.Crystal], Items.Gems, 15),
    ];

    /// <summary>
    /// Zip stops at the shorter list, so a spot without a band gets no group and raises no error.
    /// The dialog reads the first spot, so the plan needs at least one.
    /// </summary>
    public static IEnumerable<SceneEntity> All() =>
    [
        new EnemyCircleSpawner
        {
            EnemyNPCTemplateId = WitchTemplates.CircleFoe,
            FindFooting = CampFooting.Nearest,
            AreWalledApart = CampFooting.AreWalledApart,
        },
        Dialog.WhenUncovered(FoeStory.FirstGroup, CampPlan.EnemyGroups[0].Position, FirstGroupDialogId),
        .. CampPlan.EnemyGroups.Zip(Bands, Group),
    ];

    /// <summary>
    /// The level sets the spoils by whole-number division: a spot of level 7 gives a count of 2 + 7
    /// / 3 = 4 and a FirstLevel of 6.
    /// </summary>
    private static SceneObject Group(Spot spot, Band band)
    {
        // The list is made at once because it is read twice, for the children and for their
        // controllers. A lazy query would build a second set of foes, and the group would steer
        // ones that are not in the scene.
        var members = band.Members.Select((foe, index) => foe.ForGroup().At(band.PlaceOf(index)).Hidden()).ToList();
        return new SceneObject("enemy group").At(spot.Position).With(members).With(
            new ContextUIAttacher { ContextUIId = GroupLabel.Id, AutoAttach = false },
            new EnemyGroupController
            {
                NPCEnemyControllers = [.. members.Select(member => member.Require<NPCEnemyController>())],
                FirstLevel = spot.Level - 1,
                CooldownTimer = 300,
                AggroDistance = 16,
                ActivationDistance = 45,
                OnKillRewardItemId = band.Drops,
                OnKillItemCount = 2 + spot.Level / 3,
                OnGroupClearedItemId = band.Prize,
                OnGroupClearedItemCount = band.PrizeCount,
            });
    }

    private sealed record Band(Foe[] Members, string[] Drops, string Prize, int PrizeCount)
    {
        /// <summary>
        /// The members after the first share the circle evenly. With four members, indexes 1 to 3
        /// give 210, 330 and 450 degrees, the last being 90 again. A band of one stops at index 0,
        /// before the division by zero.
        /// </summary>
        public Vector3 PlaceOf(int index) =>
            index == 0 ? Vector3.Zero : Turn.Direction(90 + 360f * index / (Members.Length - 1)) * RankRadius;
    }
}
