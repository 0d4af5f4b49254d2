/*
 * Keeps the experience orbs from drop to reuse and turns them into battle levels. An orb lies in
 * combatXPs until the king is near or CollectAllXP is called, then flies in collectingXP, and on
 * arrival pays out through OnCollectXP and goes back to the pool. UpdateXPCollection drives the
 * flight and must run each frame. Magnets and chests come on timers of their own.
 */
using Greenreach.Game.Combat.Pickups;

namespace Greenreach.Game.Combat.Run;

// What lies about for the king to pick up, and the levels that the orbs bring him.
public partial class RoguelikeCombatController
{
    private const int StartingOrbs = 16;
    private const float StartingRingRanges = 1.5f;
    private const string OrbSound = "pop";

    private readonly List<CombatXP> combatXPs = [];
    private readonly List<CombatXP> collectingXP = [];
    private readonly Pools<int, CombatXP> pooledXPs = new();
    private readonly PickupTimer magnets = new();
    private readonly PickupTimer chests = new();
    private int playerLevel;
    private float currentXp;

    /// <summary>Those that lie on the ground.</summary>
    public IReadOnlyList<CombatXP> Orbs => combatXPs;

    private CombatXPData XPRow =>
        DataLoader.Instance.GetCombatXPData(playerLevel) ?? throw new KeyNotFoundException($"There is no battle level {playerLevel}.");

    /// <summary>The level within this battle, not the king's own.</summary>
    public int GetPlayerLevel() => playerLevel;

    /// <summary>
    /// Levels are gained only above the threshold, so the bar can rest at exactly 1 until the next
    /// gain.
    /// </summary>
    public float GetXpPerc() => currentXp / XPRow.xpThreshold;

    public int GetCollectableXPCount() => combatXPs.Count;

    /// <summary>
    /// One index picks both template and value from the level's row, and is the pool's key too.
    /// Init also runs on a reused orb, to give it the present level's value.
    /// </summary>
    public CombatXP SpawnXP(Vector3 position)
    {
        var row = XPRow;
        var kind = Chance.Gameplay.Range(0, row.dropXpTemplate.Count);
        var orb = pooledXPs.Take(kind, position)
            ?? TemplateMap.Instance.GetTemplate(row.dropXpTemplate[kind]).Spawn(position, Quaternion.Identity).Require<CombatXP>();
        orb.Init(row.dropXPValue[kind], kind);
        combatXPs.Add(orb);
        return orb;
    }

    public void CollectAllXP()
    {
        collectingXP.AddRange(combatXPs);
        combatXPs.Clear();
    }

    /// <summary>One large gain can bring several levels. At the last level, every full bar still counts as one.</summary>
    public void OnCollectXP(float xpValue)
    {
        // With thresholds of 10 and then 15, a gain of 20 on top of 8 makes 28: 18 are carried
        // over, then 3, for two levels. Thresholds must be above zero, or the last level would
        // repeat without end.
        currentXp += xpValue;
        if (DataLoader.Instance.GetCombatXPData(playerLevel) is not { } row || currentXp <= row.xpThreshold)
            return;

        var overflow = currentXp - row.xpThreshold;
        currentXp = 0;
        if (DataLoader.Instance.GetCombatXPData(playerLevel + 1) is not null)
            playerLevel++;
        // The carried gain is settled before the signal, so listeners already see the final level
        // each time. Once the battle is completed, levels still count but are not signalled.
        OnCollectXP(overflow);
        if (IsLevelCompleted())
            return;
        onLevelUp.Raise();
        Haptics.Pulse(HapticStrength.Heavy);
    }

    private void SpawnXPAroundPlayer()
    {
        // At a multiplier of 1 the ring lies half a range beyond the king's reach, so he has to
        // move to gather it.
        var spoke = Vector3.UnitX * (StartingRingRanges * Config.CombatPlayerXPCollectionRange * CollectRangeMult);
        for (var i = 0; i < StartingOrbs; i++)
            SpawnXP(KingPosition + spoke.Rotated(Turn.Of(yaw: 360f * i / StartingOrbs)));
    }

    private void UpdateXPCollection()
    {
        var (king, range) = (KingPosition, Config.CombatPlayerXPCollectionRange);
        // The multiplier scales the square: a range of 2 with a multiplier of 4 gives 16, a reach
        // of 4 and not 8.
        var reachSquared = range * range * CollectRangeMult;
        for (var i = 0; i < combatXPs.Count; i++)
        {
            if (combatXPs[i].Position.FlatDistanceSquared(king) >= reachSquared)
                continue;
            collectingXP.Add(combatXPs[i]);
            // Stepping back keeps the orb that slides into this place from being skipped.
            combatXPs.RemoveAt(i--);
        }

        for (var i = 0; i < collectingXP.Count; i++)
        {
            var orb = collectingXP[i];
            // Measured afresh each frame, so an orb in flight follows the king however far he
            // runs.
            var way = (king - orb.Position).Flat();
            orb.Position += Flight.StepAlong(way);
            if (!Flight.HasArrived(way))
                continue;
            collectingXP.RemoveAt(i--);
            AudioController.Instance.Play2DAudioClip(OrbSound, rangePitch: true);
            // XpMult is read on arrival, so a tome taken during the flight counts.
            OnCollectXP(orb.GetXP() * XpMult);
            PoolXP(orb);
        }
    }

    private void PoolXP(CombatXP orb) => pooledXPs.Put(orb.GetIndex(), orb);

    private void UpdatePickups()
    {
        if (magnets.IsDue(Config.CombatSpawnMagnetInterval))
            SpawnPickup(Config.CombatMagnetTemplate);
        if (chests.IsDue(Config.CombatSpawnChestInterval))
            SpawnPickup(Config.CombatChestTemplate);
    }

    private void SpawnPickup(string template)
    {
        var place = KingPosition + OffsetFromKing(Chance.Gameplay.InsideSphere());
        // Without healed land the place is used unclamped.
        TemplateMap.Instance.GetTemplate(template).Spawn(land?.ClampInsideHealed(place) ?? place, Quaternion.Identity);
    }
}
