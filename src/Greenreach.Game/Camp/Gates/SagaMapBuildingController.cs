using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Gates;

/// <summary>The gate to the campaign.</summary>
public sealed class SagaMapBuildingController : HighlightableObject;
