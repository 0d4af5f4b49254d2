using Greenreach.Game.Camp.Levels;

namespace Greenreach.Playtest.Driving;

/// <summary>
/// Keeps the first camp from topping up the player's XP. A made-up save often has no order open, and would else start a
/// level above the one that was asked for.
/// </summary>
internal sealed class NoFreeXP : Component
{
    protected override void OnFrame()
    {
        if (Scene.Find<CampXPResolverController>() is not { } resolver)
            return;

        resolver.Destroy();
        Owner.Destroy();
    }
}
