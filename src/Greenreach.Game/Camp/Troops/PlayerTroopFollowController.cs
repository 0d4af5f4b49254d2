using Greenreach.Game.World.Allies;

namespace Greenreach.Game.Camp.Troops;

/// <summary>The king's escort.</summary>
public sealed class PlayerTroopFollowController : SceneSingleton<PlayerTroopFollowController>
{
    /// <summary>Every troop of the scene, in the order in which they joined.</summary>
    public List<AllyNPCController> troopControllers { get; } = [];
}
