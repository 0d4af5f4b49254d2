using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Pickups;

/// <summary>Once touched it flies to the king, and brings every orb on the ground after it.</summary>
public sealed class CombatMagnet : Component
{
    private bool collecting;

    protected override void OnBodyEnter(Collider other) => collecting |= other.Get<PlayerController>() is not null;

    protected override void OnFrame()
    {
        if (!collecting || PlayerController.Instance is not { } king)
            return;
        Position += Flight.StepAlong(king.Position - Position);
        if (!Flight.HasArrived(king.Position - Position))
            return;
        RoguelikeCombatController.Instance?.CollectAllXP();
        Owner.Destroy();
    }
}
