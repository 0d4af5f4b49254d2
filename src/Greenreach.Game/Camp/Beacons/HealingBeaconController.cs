using Greenreach.Game.Camp.Buildings;

namespace Greenreach.Game.Camp.Beacons;

/// <summary>A building that is completed once, and heals the land around it.</summary>
public sealed class HealingBeaconController : BuildingController;
