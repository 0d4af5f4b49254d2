using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Panels;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Pickups;

/// <summary>Opens its offer for the king who walks onto it, unless the battle is over.</summary>
public sealed class CombatChest : Component
{
    protected override void OnBodyEnter(Collider other)
    {
        if (RoguelikeCombatController.Instance?.IsLevelCompleted() != false || other.Get<PlayerController>() is null)
            return;
        CombatChestOfferPanelController.Instance?.Display();
        Owner.Destroy();
    }
}
