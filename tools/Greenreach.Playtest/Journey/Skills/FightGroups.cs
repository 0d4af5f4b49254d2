using Greenreach.Game.World.Enemies;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Clears each group of foes once, when the land has reached it. One that proves too strong is left for later.</summary>
internal sealed class FightGroups(Bot bot) : Skill(bot)
{
    private readonly Snags snags = new(bot.Diary, seconds: 5 * 60);

    // By place, since a group is a new object whenever its scene is loaded.
    private readonly HashSet<Vector3> beaten = [];

    public override bool DoChore()
    {
        var group = Scene.FindAll<EnemyGroupController>()
            .Where(group => IsOnHealedLand(group) && !beaten.Contains(group.Position) && !snags.Holds(group))
            .MinBy(DistanceTo);
        if (group is null)
            return false;

        snags.Add(group);
        Game.FightGroup(group);
        beaten.Add(group.Position);
        return Did("groupsCleared");
    }
}
