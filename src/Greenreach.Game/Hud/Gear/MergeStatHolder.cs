/*
 * Fills the row with the present value through the inherited Init, then writes the later value
 * into a second label in the same format, so the two can be compared.
 */
namespace Greenreach.Game.Hud.Gear;

/// <summary>A stat before and after a merge.</summary>
public sealed class MergeStatHolder : StatHolder
{
    public required Label NextStatValue { get; init; }

    public void Init(GearStat runtimeGearStat, float nextValue)
    {
        Init(runtimeGearStat, locked: false, Rarity.Common, showSign: false);
        NextStatValue.Text = FormatValue(runtimeGearStat.statType, nextValue);
    }
}
