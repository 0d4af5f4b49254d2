using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Stats;

namespace Greenreach.Game.Combat.Run;

// Tomes add to the battle's multipliers, which the weapons and the king read.
public partial class RoguelikeCombatController
{
    private readonly List<ActiveCombatTome> activeCombatTomes = [];
    private float cummulativeHPRegen;
    private SceneObject? passiveHealingVFX;

    public float DamageMult { get; private set; } = 1;

    /// <summary>On the king's own blow.</summary>
    public float BasicAttackDamageMult { get; private set; } = 1;

    /// <summary>How many times as fast cooldowns run down.</summary>
    public float CooldownMult { get; private set; } = 1;

    public int AddedProjectils { get; private set; }

    public float AoEMult { get; private set; } = 1;

    /// <summary>On projectiles.</summary>
    public float SpeedMult { get; private set; } = 1;

    /// <summary>At 0.01 the king regains a tenth of his health each second.</summary>
    public float HpRegenAdd { get; private set; }

    public float MovementSpeedMult { get; private set; } = 1;

    public float HpMult { get; private set; } = 1;

    public float XpMult { get; private set; } = 1;

    /// <summary>On the area from which orbs are drawn in, not on its radius.</summary>
    public float CollectRangeMult { get; private set; } = 1;

    public float GetDamageMult() => DamageMult;

    public float GetBasicAttackDamageMult() => BasicAttackDamageMult;

    public float GetCooldownMult() => CooldownMult;

    public int GetAddedProjectiles() => AddedProjectils;

    public float GetAoEMult() => AoEMult;

    public float GetSpeedMult() => SpeedMult;

    public int GetUnlockedTomeSlotCount() => CardDraw.CountOpen(Config.CombatAbilitySlotLockTome);

    /// <summary>Those that can be drawn in a battle, in the order they were taken.</summary>
    public IReadOnlyList<ActiveCombatTome> GetActiveCombatTomes() => activeCombatTomes;

    public ActiveCombatTome? GetActiveCombatTome(string id) => activeCombatTomes.Find(tome => tome.id == id);

    public bool HasCombatTome(string id) => GetActiveCombatTome(id) is not null;

    /// <summary>Every tome held, then as many new ones, by chance, as there are free slots.</summary>
    public List<CombatTomeData> GetRandomCombatTomeControllers(int maxActive) =>
    [
        .. activeCombatTomes.Select(tome => tome.data),
        .. CardDraw.Draw(
            DataLoader.Instance.CombatTomeData.Where(row => row.rollInCombat && !HasCombatTome(row.id)),
            maxActive - activeCombatTomes.Count),
    ];

    public void AddCombatTome(CombatTomeData? data, float multiplier)
    {
        if (data is null)
            return;

        DamageMult += data.damageMult * multiplier;
        BasicAttackDamageMult += data.damageMult * multiplier;
        CooldownMult += data.cooldownMult * multiplier;
        AddedProjectils += (int)(data.projectileCountAdd * multiplier);
        AoEMult += data.AoEMult * multiplier;
        SpeedMult += data.projectileSpeedMult * multiplier;
        HpRegenAdd += data.hpRegenAdd * multiplier;
        MovementSpeedMult += data.movementSpeedMult * multiplier;
        HpMult += data.hpMult * multiplier;
        XpMult += data.xpMult * multiplier;
        CollectRangeMult += data.collectRangeMult * multiplier;

        if (GetActiveCombatTome(data.id) is { } held)
            held.level++;
        else if (data.rollInCombat)
            activeCombatTomes.Add(new ActiveCombatTome(data));
        ApplyTomesToPlayer();
    }

    public void AddCombatTome(string id, float multiplier) => AddCombatTome(TomeRow(id), multiplier);

    /// <summary>Leaves out what the king's own stats already hold of the piece's tomes: his health and his blow.</summary>
    public void AddCombatTome(GearInstance gear)
    {
        foreach (var tome in gear.CalculateAllTomeStatsTo(gear.rarity).Where(tome => TomeRow(tome.id) is { hpMult: <= 0 }))
            AddCombatTome(tome.id, tome.multipler);
        BasicAttackDamageMult = 1;
    }

    public void ApplyTomesToPlayer()
    {
        if (PlayerController.Instance is not { HPController: var health } king || health.IsDead())
            return;

        var oldMaximum = health.GetCurrentMaxHP();
        health.OverrideHPPerc(HpMult, overrideCurrent: false);
        health.Heal(Math.Max(0, health.GetCurrentMaxHP() - oldMaximum));

        var worn = InventoryController.Instance.GetGearEquipped();
        king.NPCController.MultMovemementSpeed(
            king.Require<PlayerUpgradeStats>().CalculateKingStat(worn, StatType.MovementSpeed) * MovementSpeedMult);
    }

    private static CombatTomeData? TomeRow(string id) => DataLoader.Instance.CombatTomeData.FirstWith(static row => row.id, id);

    private void HealPlayer(PlayerController king)
    {
        if (HpRegenAdd <= 0)
        {
            passiveHealingVFX?.Destroy();
            passiveHealingVFX = null;
            return;
        }

        cummulativeHPRegen += Config.CombatPlayerMaxPercHPRegen * king.HPController.GetCurrentMaxHP() * HpRegenAdd * Clock.Delta;
        if (cummulativeHPRegen > 1)
        {
            king.HPController.Heal((int)cummulativeHPRegen);
            cummulativeHPRegen %= 1;
        }

        passiveHealingVFX ??= VFXConfig.Instance.Spawn(Config.PassiveHealingVFX, king.Position);
        passiveHealingVFX.Position = king.Position;
    }
}

public sealed class ActiveCombatTome(CombatTomeData data)
{
    public CombatTomeData data { get; } = data;

    public string id => data.id;

    /// <summary>0 when first taken.</summary>
    public int level { get; internal set; }
}
