using Greenreach.Game.Combat.Pickups;

namespace Greenreach.Game.Combat.Run;

/// <summary>What lies about in one battle for the king to pick up, and the levels within it that the orbs bring him.</summary>
internal sealed class CombatOrbs(RoguelikeCombatController battle)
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

    public IReadOnlyList<CombatXP> OnTheGround => combatXPs;

    public int Level => playerLevel;

    public float BarFilled => currentXp / XPRow.xpThreshold;

    private static GameConfig Config => GameConfig.Instance;

    private static Vector3 KingPosition => RoguelikeCombatController.KingPosition;

    private CombatXPData XPRow =>
        DataLoader.Instance.GetCombatXPData(playerLevel) ?? throw new KeyNotFoundException($"There is no battle level {playerLevel}.");

    public CombatXP Spawn(Vector3 position)
    {
        var row = XPRow;
        var kind = Chance.Gameplay.Range(0, row.dropXpTemplate.Count);
        var orb = pooledXPs.Take(kind, position)
            ?? TemplateMap.Instance.GetTemplate(row.dropXpTemplate[kind]).Spawn(position, Quaternion.Identity).Require<CombatXP>();
        orb.Init(row.dropXPValue[kind], kind);
        combatXPs.Add(orb);
        return orb;
    }

    public void CollectAll()
    {
        collectingXP.AddRange(combatXPs);
        combatXPs.Clear();
    }

    /// <summary>One large gain can bring several levels. At the last level, every full bar still counts as one.</summary>
    public void Gain(float xpValue)
    {
        currentXp += xpValue;
        if (DataLoader.Instance.GetCombatXPData(playerLevel) is not { } row || currentXp <= row.xpThreshold)
            return;

        var overflow = currentXp - row.xpThreshold;
        currentXp = 0;
        if (DataLoader.Instance.GetCombatXPData(playerLevel + 1) is not null)
            playerLevel++;
        Gain(overflow);
        if (battle.IsLevelCompleted())
            return;
        RoguelikeCombatController.onLevelUp.Raise();
        Haptics.Pulse(HapticStrength.Heavy);
    }

    /// <summary>The ring of orbs that the king finds about him as the battle starts.</summary>
    public void SpawnRing()
    {
        var spoke = Vector3.UnitX * (StartingRingRanges * Config.CombatPlayerXPCollectionRange * battle.CollectRangeMult);
        for (var i = 0; i < StartingOrbs; i++)
            Spawn(KingPosition + spoke.Rotated(Turn.Of(yaw: 360f * i / StartingOrbs)));
    }

    /// <summary>Orbs near the king start to fly to him, and those that reach him count.</summary>
    public void Collect()
    {
        var (king, range) = (KingPosition, Config.CombatPlayerXPCollectionRange);
        var reachSquared = range * range * battle.CollectRangeMult;
        for (var i = 0; i < combatXPs.Count; i++)
        {
            if (combatXPs[i].Position.FlatDistanceSquared(king) >= reachSquared)
                continue;
            collectingXP.Add(combatXPs[i]);
            combatXPs.RemoveAt(i--);
        }

        for (var i = 0; i < collectingXP.Count; i++)
        {
            var orb = collectingXP[i];
            var way = (king - orb.Position).Flat();
            orb.Position += Flight.StepAlong(way);
            if (!Flight.HasArrived(way))
                continue;
            collectingXP.RemoveAt(i--);
            AudioController.Instance.Play2DAudioClip(OrbSound, rangePitch: true);
            Gain(orb.GetXP() * battle.XpMult);
            battle.PoolXP(orb);
        }
    }

    /// <summary>Switches a taken orb off until its kind drops again.</summary>
    public void Pool(CombatXP orb) => pooledXPs.Put(orb.GetIndex(), orb);

    public void RestartPickupTimers()
    {
        magnets.Restart(Config.CombatSpawnMagnetInterval);
        chests.Restart(Config.CombatSpawnChestInterval);
    }

    /// <summary>Now and then a magnet, and now and then a chest, at the spawn distance from the king.</summary>
    public void UpdatePickups()
    {
        if (magnets.IsDue(Config.CombatSpawnMagnetInterval))
            SpawnPickup(Config.CombatMagnetTemplate);
        if (chests.IsDue(Config.CombatSpawnChestInterval))
            SpawnPickup(Config.CombatChestTemplate);
    }

    private void SpawnPickup(string template)
    {
        var place = KingPosition + CombatWaves.OffsetFromKing(Chance.Gameplay.InsideSphere());
        TemplateMap.Instance.GetTemplate(template).Spawn(battle.Land?.ClampInsideHealed(place) ?? place, Quaternion.Identity);
    }
}
