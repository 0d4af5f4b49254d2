namespace Greenreach.Game.Foundation.Sheets;

/// <summary>What a step of the keep's track improves. The sheet and saves hold these names.</summary>
public enum KeepUpgradeType
{
    None,
    Worker_Movement,
    Worker_Harvest,
    Worker_Carry,
    Building_Storage,
    Army_Regen_Time,
    Army_Count,
    King_Harvest_Speed,
    King_Harvest_Radius,
    King_Boost_Duration,
    King_Change_Instant_Harvest,
    Add_Worker,
}
