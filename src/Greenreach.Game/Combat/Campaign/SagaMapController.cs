namespace Greenreach.Game.Combat.Campaign;

/// <summary>A second kind of map page, which behaves like the first. The campaign's own map has none.</summary>
public sealed class SagaMapController : SagaMapInstanceController;
