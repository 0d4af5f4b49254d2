using Greenreach.Game.World.Circles;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Goes straight for whatever the witch throws into the camp.</summary>
internal sealed class FightCircles : Fight
{
    public FightCircles(Bot bot)
        : base(bot) => EnemyCircleSpawner.onEnemyCircleSpawn.Listen(isLive => Did("circlesCleared", !isLive));

    public override bool DoChore()
    {
        if (EnemyCircleSpawner.Instance is not { } circle || !circle.IsActive())
            return false;

        Engage(circle.EnemyNPCs, circle.SpawnCenter);
        return true;
    }
}
