using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;

namespace Greenreach.Game.Combat.Run;

// Tomes add to the battle's multipliers, which the weapons and the king read.
public partial class RoguelikeCombatController
{
    public float DamageMult => tomes.DamageMult;

    /// <summary>On the king's own blow.</summary>
    public float BasicAttackDamageMult => tomes.BasicAttackDamageMult;

    /// <summary>How many times as fast cooldowns run down.</summary>
    public float CooldownMult => tomes.CooldownMult;

    public int AddedProjectils => tomes.AddedProjectils;

    public float AoEMult => tomes.AoEMult;

    /// <summary>On projectiles.</summary>
    public float SpeedMult => tomes.SpeedMult;

    /// <summary>At 0.01 the king regains a tenth of his health each second.</summary>
    public float HpRegenAdd => tomes.HpRegenAdd;

    public float MovementSpeedMult => tomes.MovementSpeedMult;

    public float HpMult => tomes.HpMult;

    public float XpMult => tomes.XpMult;

    /// <summary>On the area from which orbs are drawn in, not on its radius.</summary>
    public float CollectRangeMult => tomes.CollectRangeMult;

    public float GetDamageMult() => DamageMult;

    public float GetBasicAttackDamageMult() => BasicAttackDamageMult;

    public float GetCooldownMult() => CooldownMult;

    public int GetAddedProjectiles() => AddedProjectils;

    public float GetAoEMult() => AoEMult;

    public float GetSpeedMult() => SpeedMult;

    public int GetUnlockedTomeSlotCount() => CardDraw.CountOpen(Config.CombatAbilitySlotLockTome);

    /// <inheritdoc cref="CombatTomes.Held"/>
    public IReadOnlyList<ActiveCombatTome> GetActiveCombatTomes() => tomes.Held;

    public ActiveCombatTome? GetActiveCombatTome(string id) => tomes.Find(id);

    public bool HasCombatTome(string id) => GetActiveCombatTome(id) is not null;

    /// <inheritdoc cref="CombatTomes.Offers"/>
    public List<CombatTomeData> GetRandomCombatTomeControllers(int maxActive) => tomes.Offers(maxActive);

    public void AddCombatTome(CombatTomeData? data, float multiplier) => tomes.Add(data, multiplier);

    public void AddCombatTome(string id, float multiplier) => tomes.Add(id, multiplier);

    /// <inheritdoc cref="CombatTomes.Add(GearInstance)"/>
    public void AddCombatTome(GearInstance gear) => tomes.Add(gear);

    /// <inheritdoc cref="CombatTomes.ApplyToKing"/>
    public void ApplyTomesToPlayer() => tomes.ApplyToKing();

    private void HealPlayer(PlayerController king) => tomes.Heal(king);
}
