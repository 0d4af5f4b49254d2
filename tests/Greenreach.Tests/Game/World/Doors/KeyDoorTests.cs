/*
 * Tests the locked garden: its door, the key that opens it, the price label and what a restart
 * keeps. Each test gets a fresh camp at the level of the key, and the driver fetches, pushes and
 * walks for the king. Key and door are searched for in the current scene whenever they are used,
 * because a restart replaces them and a spent key disappears. Opening the door lasts over a
 * restart only once the chest inside has been taken.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Walls;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Game.World.Doors;

namespace Greenreach.Tests.Game.World.Doors;

public sealed class KeyDoorTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(CampPlan.KeyLevel);

    private static KeyController Key => Scene.Find<KeyController>()!;

    private static DoorController Door => Scene.Find<DoorController>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_garden_is_shut_until_the_key_is_brought_and_again_after_a_restart()
    {
        // A point 1.8 units beyond the door, so reaching it means having passed through.
        var inside = CampPlan.Door + Vector3.UnitZ * 1.8f;
        game.PushDoor(Door);
        Assert.False(Door.opened || game.TryWalkTo(inside));
        Assert.Equal("x1", Scene.Find<DoorContextUI>()!.AmountText.Text);

        game.FetchKey(Key).PushDoor(Door).WalkTo(inside).Wait(1);
        Assert.Null(Scene.Find<KeyController>());
        Assert.Null(Scene.Find<DoorContextUI>());

        // The key was spent but the chest left alone, so the garden must shut again with a fresh
        // key to find.
        game.Restart();
        Assert.False(Door.opened || Key.collected);
    }

    [Fact]
    public void The_doors_price_stays_up_through_tours_and_the_growth_of_the_land()
    {
        var label = Scene.Find<DoorContextUI>()!;
        CameraHighlightController.Instance!.Highlight(game.Building("keep"));
        game.Wait(0.5f);
        // Both conditions are read in the same frame, which ties the visible label to a tour that
        // is still on.
        Assert.True(CameraHighlightController.HoldsStill && label.Container.IsActive);

        game.Settle().GainLevel().Until(() => CircleLandController.Instance!.IsAnimating, "the land to grow").Wait(0.2f);
        Assert.True(CircleLandController.Instance!.IsAnimating && label.Container.IsActive);
    }

    [Fact]
    public void Once_its_chest_is_taken_the_garden_stays_open_and_no_key_lies_about()
    {
        // Walking to the chest's place takes it, which makes the opening last. After the restart
        // the same walk succeeds only if the way is open.
        game.FetchKey(Key).PushDoor(Door).WalkTo(CampPlan.EnclosureChest.Position).Settle();

        game.Restart().Settle().WalkTo(CampPlan.EnclosureChest.Position);

        Assert.Null(Scene.Find<KeyController>());
    }

    [Fact]
    public void A_door_takes_its_keys_oldest_first_and_none_from_a_king_with_too_few()
    {
        // A door priced at two keys: one key must be refused without being used up, and three must
        // leave one over.
        var door = KeyGarden.Door(CampPlan.KingSpawn + Vector3.UnitZ * 4, keys: 2).Spawn().Require<DoorController>();
        var first = GiveKey();
        game.PushDoor(door);
        Assert.False(door.opened || first.consumed);

        var (second, third) = (GiveKey(), GiveKey());
        // A carried key's height follows its place among the keys. The oldest of three hangs at
        // 18; the last one, left alone, comes to 12.
        Assert.Equal(18, first.Position.Y, 0.1f);
        game.PushDoor(door).Wait(1);

        Assert.True(door.opened);
        Assert.Equal((false, false, true), (first.Exists(), second.Exists(), third.Exists()));
        Assert.Equal(12, third.Position.Y, 0.1f);
    }

    [Fact]
    public void A_key_goes_back_to_its_place_when_its_king_is_replaced()
    {
        var place = Key.Position;
        // Carrying the key to 0.8 of its distance from the origin takes it off its place, so that
        // its return can be seen.
        game.FetchKey(Key).WalkTo(place * 0.8f, within: 3);

        PlayerSpawnerController.Instance!.ForceSetMountInLevel();
        game.Wait(0.2f);

        Assert.Equal(place, Key.Position);
        game.FetchKey(Key).PushDoor(Door);
        Assert.True(Door.opened);
    }

    private KeyController GiveKey()
    {
        // Spawned where the king stands, the key is taken without a walk. Waiting for that before
        // returning fixes the order in which keys are gained.
        var key = TemplateMap.Instance.GetTemplate(KeyGarden.Key).Spawn(game.King.Position, Quaternion.Identity)
            .Require<KeyController>();
        game.Until(() => key.collected, "the key to be taken").Wait(0.1f);
        return key;
    }
}
