namespace Greenreach.Game.Combat.Pickups;

/// <summary>An orb of XP. A thousand may lie about, so it does nothing itself: the battle moves and collects it.</summary>
public sealed class CombatXP : Component
{
    private float xp;
    private int index;

    /// <param name="index">Its place among the kinds that enemies drop, and so the pool that it returns to.</param>
    public void Init(float XP, int index) => (xp, this.index) = (XP, index);

    public float GetXP() => xp;

    public int GetIndex() => index;
}
