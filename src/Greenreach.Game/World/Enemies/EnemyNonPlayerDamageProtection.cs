using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;

namespace Greenreach.Game.World.Enemies;

/// <summary>Gives back a share of every wound that the king did not deal himself.</summary>
public sealed class EnemyNonPlayerDamageProtection : Component
{
    public required float DamageRefundPerc { get; init; }

    protected override void OnCreated() => Require<HPController>().onBeingHit.Listen(this, OnBeingHit);

    private void OnBeingHit(HPController health, int damage, SceneObject? source)
    {
        if (source.Exists() && source.Get<PlayerController>() is null)
            health.Heal((int)(DamageRefundPerc * damage));
    }
}
