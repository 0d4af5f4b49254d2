using Greenreach.Content.Models.Treasure;
using Greenreach.Content.Screens.Rewards;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Chests;
using Greenreach.Game.World.Chests;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The treasure that the healing land uncovers. The farther out a chest lies, the grander it is.</summary>
public static class HomeChests
{
    /// <summary>A chest's unique id is this plus the level that uncovers it.</summary>
    private const uint FirstId = 640_000;
    private const uint GardenChestId = 640_100;
    private const uint DialogMarkerId = 640_101;
    private const int DialogLevel = 2;

    // The first chests hold gems alone; potions start with the king's training, which opens at the same level.
    private const int PotionsFromLevel = 5;
    private const int ShardsFromLevel = 9;

    public static DialogData Introduction { get; } = Dialog.Once("chests", Speaker.Steward, Speaker.Steward);

    public static bool IsGardenChestTaken => ChestController.WasRewarded(GardenChestId);

    public static SceneObject Build() => new SceneObject("chests").With(CampPlan.Chests.Select(OnTheRim)).With(
        InTheGarden(),
        Dialog.WhenUncovered("chests", CampPlan.Chests.First(spot => spot.Level == DialogLevel).Position, DialogMarkerId));

    private static SceneObject OnTheRim(Spot spot)
    {
        var chest = ChestTemplates.Standing(LookAt(spot.Level), LabelAt(spot.Level), parts => new ChestRandomProduceController
        {
            RewardOneTime = true,
            GuaranteedResources =
            [
                new(Items.Gems, 5 + spot.Level),
                new(Items.Potion, spot.Level < PotionsFromLevel ? 0 : 1 + spot.Level / 3),
                new(Items.LightShard, spot.Level < ShardsFromLevel ? 0 : spot.Level / 6),
            ],
            RewardXP = 2 * spot.Level,
            Animator = parts.Animator,
            SpawnPivot = parts.Mouth,
            ActiveWhenInCircle = parts.Lure,
            DestroyWhenRewarded = parts.Lure,
        });
        chest.Require<ChestController>().AddGearReward(GearAt(spot.Level));
        return chest.At(spot.Position).With(new UniqueID(FirstId + (uint)spot.Level));
    }

    private static SceneObject InTheGarden()
    {
        var chest = ChestTemplates.Hoard(
            TreasureChest.Epic, GardenChestId, xp: 60, new(Items.Gems, 40), new(Items.Potion, 10), new(Items.LightShard, 4));
        chest.Require<ChestController>().AddGearReward("lucky_clover");
        return chest.At(CampPlan.EnclosureChest.Position);
    }

    // Arrows teach the player to look for chests. After that they would only crowd the screen.
    private static string LabelAt(int level) => level <= DialogLevel ? ChestLabels.Treasure : "";

    // With the one that the witch's foes leave, these make three axes: a first merge that needs no luck.
    private static string GearAt(int level) => level is 5 or 7 ? "woodcutter_axe" : "";

    private static Template LookAt(int level) => level switch
    {
        < 7 => TreasureChest.Wooden,
        < 18 => TreasureChest.Silver,
        < 28 => TreasureChest.Golden,
        _ => TreasureChest.Epic,
    };
}
