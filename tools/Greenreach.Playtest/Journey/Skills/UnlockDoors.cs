/*
 * Takes one step per call towards opening a door: it pushes the door if the king holds enough
 * keys, and otherwise fetches a single key.
 */
using Greenreach.Game.World.Doors;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Fetches a key to a door that has a chest behind it.</summary>
internal sealed class UnlockDoors(Bot bot) : Skill(bot)
{
    private const float JustBehind = 8;

    public override bool DoChore()
    {
        if (Scene.FindAll<DoorController>().Find(door => !door.opened && IsOnHealedLand(door) && HidesChest(door)) is not { } door)
            return false;
        if (Game.King.Get<PlayerKeyController>()?.HasKeys(door.KeysToOpen) == true)
        {
            Game.PushDoor(door);
            return Did("doorsOpened", door.opened);
        }

        // Keys are not matched to the door; the first uncollected one on healed land will do.
        if (Scene.FindAll<KeyController>().Find(key => !key.collected && IsOnHealedLand(key)) is not { } key)
            return false;

        Game.FetchKey(key);
        return true;
    }

    /// <summary>
    /// Near is enough: the chest may lie on either side of the door.
    /// </summary>
    private bool HidesChest(DoorController door) =>
        Game.ClosedChests().Any(chest => chest.Position.FlatDistance(door.Position) < JustBehind);
}
