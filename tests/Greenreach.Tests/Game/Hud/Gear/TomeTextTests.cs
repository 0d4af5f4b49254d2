/*
 * Builds a tome's sheet row from a short "effect=value" text and checks the words StatHolder makes
 * of it under a multiplier. The rows show the value times the multiplier, with a decimal kept for
 * damage and cut off elsewhere.
 */
using Greenreach.Game.Hud.Gear;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Game.Hud.Gear;

public sealed class TomeTextTests
{
    /// <summary>
    /// The row gets a cell for each of these columns, whether or not a case names it.
    /// </summary>
    private static readonly string[] Effects =
    [
        "projectileSpeedMult", "projectileCountAdd", "cooldownMult", "AoEMult", "damageMult", "hpRegenAdd",
        "movementSpeedMult", "hpMult", "xpMult", "collectRangeMult",
    ];

    // The tunables' own defaults, among them a battle's factor on regeneration, which the text must not take.
    [Theory]
    [InlineData("damageMult=0.15", 1.5f, "+22.5%")]
    [InlineData("damageMult=0.06", 1.1f, "+6.6%")]
    [InlineData("cooldownMult=0.1", 1.5f, "+15%")]
    [InlineData("projectileCountAdd=2", 1.9f, "+3")]
    [InlineData("hpRegenAdd=0.05", 1.5f, "+7%")]
    [InlineData("projectileSpeedMult=0.1 damageMult=0.15", 1, "+10%")]
    [InlineData("", 1, "MISSING")]
    public void A_tome_tells_its_first_effect_in_whole_percentages_but_for_damage(string effects, float multiplier, string text)
    {
        using var rig = new DataRig("en-GB", config: () => new GameConfig());
        // Effects that a case leaves out stay at "0", so GetTomeStatValue has to pass over them to
        // find the one to tell.
        var cells = Effects.ToDictionary(effect => effect, _ => "0");
        foreach (var effect in effects.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            cells[effect.Split('=')[0]] = effect.Split('=')[1];
        cells["id"] = cells["icon"] = cells["name"] = "tome";
        cells["rollInCombat"] = "false";

        Assert.Equal(text, StatHolder.GetTomeStatValue(new CombatTomeData(new SheetRow("tomes", 1, cells)), multiplier));
    }
}
