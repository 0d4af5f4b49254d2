namespace Greenreach.Game.Camp.King;

/// <summary>The figures of the king's blow, which his stats set.</summary>
public sealed class PlayerMeleeAttackController : Component
{
    public int MeleeAttackDamage { get; set; }

    public float MeleeAttackRadius { get; set; }

    public float MeleeAttackDelay { get; set; }
}
