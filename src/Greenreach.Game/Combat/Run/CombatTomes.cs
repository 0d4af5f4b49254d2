using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Stats;

namespace Greenreach.Game.Combat.Run;

/// <summary>The tomes of one battle, and the multipliers that they add to, which the weapons and the king read.</summary>
internal sealed class CombatTomes
{
    private readonly List<ActiveCombatTome> activeCombatTomes = [];
    private float cummulativeHPRegen;
    private SceneObject? passiveHealingVFX;

    public float DamageMult { get; private set; } = 1;

    public float BasicAttackDamageMult { get; private set; } = 1;

    public float CooldownMult { get; private set; } = 1;

    public int AddedProjectils { get; private set; }

    public float AoEMult { get; private set; } = 1;

    public float SpeedMult { get; private set; } = 1;

    public float HpRegenAdd { get; private set; }

    public float MovementSpeedMult { get; private set; } = 1;

    public float HpMult { get; private set; } = 1;

    public float XpMult { get; private set; } = 1;

    public float CollectRangeMult { get; private set; } = 1;

    /// <summary>Those that can be drawn in a battle, in the order they were taken.</summary>
    public IReadOnlyList<ActiveCombatTome> Held => activeCombatTomes;

    private static GameConfig Config => GameConfig.Instance;

    public ActiveCombatTome? Find(string id) => activeCombatTomes.Find(tome => tome.id == id);

    /// <summary>Every tome held, then as many new ones, by chance, as there are free slots.</summary>
    public List<CombatTomeData> Offers(int maxActive) =>
    [
        .. activeCombatTomes.Select(tome => tome.data),
        .. CardDraw.Draw(
            DataLoader.Instance.CombatTomeData.Where(row => row.rollInCombat && Find(row.id) is null),
            maxActive - activeCombatTomes.Count),
    ];

    public void Add(CombatTomeData? data, float multiplier)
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

        if (Find(data.id) is { } held)
            held.level++;
        else if (data.rollInCombat)
            activeCombatTomes.Add(new ActiveCombatTome(data));
        ApplyToKing();
    }

    public void Add(string id, float multiplier) => Add(TomeRow(id), multiplier);

    /// <summary>Leaves out what the king's own stats already hold of the piece's tomes: his health and his blow.</summary>
    public void Add(GearInstance gear)
    {
        foreach (var tome in gear.CalculateAllTomeStatsTo(gear.rarity).Where(tome => TomeRow(tome.id) is { hpMult: <= 0 }))
            Add(tome.id, tome.multipler);
        BasicAttackDamageMult = 1;
    }

    /// <summary>The king's health and pace, as the tomes and his gear make them.</summary>
    public void ApplyToKing()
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

    /// <summary>A frame of healing over time, whole hit points only, with the glow that shows it.</summary>
    public void Heal(PlayerController king)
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

    private static CombatTomeData? TomeRow(string id) => DataLoader.Instance.CombatTomeData.FirstWith(static row => row.id, id);
}

public sealed class ActiveCombatTome(CombatTomeData data)
{
    public CombatTomeData data { get; } = data;

    public string id => data.id;

    /// <summary>0 when first taken.</summary>
    public int level { get; internal set; }
}
