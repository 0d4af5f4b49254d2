using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Walls;
using Greenreach.Game.World.Doors;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    /// <summary>Walks into a key that lies about.</summary>
    public GameDriver FetchKey(KeyController key) => TryWalkTo(key.Position, until: () => key.collected) && key.collected
        ? this
        : throw new PlayException($"The king could not pick up the key at {key.Position}.");

    /// <summary>Walks up to the front of a door and leans against it for a moment, which opens it if he has the keys.</summary>
    public GameDriver PushDoor(DoorController door)
    {
        WalkTo(door.Position - door.Owner.Forward * 2.5f);
        for (var seconds = 0f; seconds < 1 && !door.opened; seconds += Host.FrameSeconds)
            Steer(door.Position - King.Position);
        return LetGo();
    }

    /// <summary>Like <see cref="StartAtLevel"/> at the wall's level, with its first sections built and these goods in hand.</summary>
    public GameDriver StartWithWalls(int built, params (string Item, int Amount)[] holding) => StartAtLevel(CampPlan.WallLevel, save =>
    {
        for (var i = 0u; i < built; i++)
            save.SetData(SaveKeys.BuildingLevel(WallRing.FirstId + i), 1, save: true);
        save.SetData(SaveKeys.Inventory, holding.ToDictionary(), save: true);
    }).Settle();
}
