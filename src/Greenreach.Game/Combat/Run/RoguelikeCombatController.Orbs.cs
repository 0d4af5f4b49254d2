using Greenreach.Game.Combat.Pickups;

namespace Greenreach.Game.Combat.Run;

// What lies about for the king to pick up, and the levels that the orbs bring him.
public partial class RoguelikeCombatController
{
    /// <summary>Those that lie on the ground.</summary>
    public IReadOnlyList<CombatXP> Orbs => orbs.OnTheGround;

    /// <summary>The level within this battle, not the king's own.</summary>
    public int GetPlayerLevel() => orbs.Level;

    public float GetXpPerc() => orbs.BarFilled;

    public int GetCollectableXPCount() => Orbs.Count;

    public CombatXP SpawnXP(Vector3 position) => orbs.Spawn(position);

    public void CollectAllXP() => orbs.CollectAll();

    /// <inheritdoc cref="CombatOrbs.Gain"/>
    public void OnCollectXP(float xpValue) => orbs.Gain(xpValue);

    /// <inheritdoc cref="CombatOrbs.Pool"/>
    internal void PoolXP(CombatXP orb) => orbs.Pool(orb);

    private void SpawnXPAroundPlayer() => orbs.SpawnRing();

    private void UpdateXPCollection() => orbs.Collect();
}
