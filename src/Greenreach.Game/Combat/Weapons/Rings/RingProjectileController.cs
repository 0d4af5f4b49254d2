namespace Greenreach.Game.Combat.Weapons.Rings;

/// <summary>Keeps its place in a ring that goes with the king.</summary>
public abstract class RingProjectileController : CombatProjectileController
{
    private int index;
    private float angleStep;

    /// <summary>Its degrees around the ring. The last member has the full turn.</summary>
    protected float Bearing => angleStep * index;

    public void SetIndex(int index, int total) => (this.index, angleStep) = (index + 1, 360f / total);
}
