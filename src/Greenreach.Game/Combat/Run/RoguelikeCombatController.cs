namespace Greenreach.Game.Combat.Run;

/// <summary>One run of a battle, with the factors that its tomes have earned.</summary>
public class RoguelikeCombatController : SceneSingleton<RoguelikeCombatController>
{
    public float BasicAttackDamageMult { get; set; } = 1;

    /// <summary>How many times as fast every cooldown runs down.</summary>
    public float CooldownMult { get; set; } = 1;

    public float AoEMult { get; set; } = 1;
}
