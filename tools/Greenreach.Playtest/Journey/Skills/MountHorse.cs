/*
 * Walks the king to a horse on healed land, unless he is already mounted.
 */
using Greenreach.Game.Camp.King;

namespace Greenreach.Playtest.Journey.Skills;

internal sealed class MountHorse(Bot bot) : Skill(bot)
{
    private static bool IsMounted => PlayerSpawnerController.Instance?.IsForcedMount() == true;

    public override bool DoChore()
    {
        if (IsMounted || Scene.Find<PlayeForceMountTrigger>() is not { } horse || !IsOnHealedLand(horse))
            return false;

        // The walk's own result is ignored: only IsMounted, read again afterwards, decides what is
        // counted.
        Game.TryWalkTo(horse.Position, until: () => IsMounted);
        return Did("horsesMounted", IsMounted);
    }
}
