namespace Greenreach.Game.Combat.Panels;

/// <summary>What a chest found in a battle has to offer.</summary>
public sealed class CombatChestOfferPanelController : GamePanelController<CombatChestOfferPanelController>;
