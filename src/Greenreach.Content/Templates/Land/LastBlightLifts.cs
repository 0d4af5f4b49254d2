using Greenreach.Game.Camp.Land;

namespace Greenreach.Content.Templates.Land;

/// <summary>Once the land can grow no more, the green runs on over the beaches that lie beyond it.</summary>
public sealed class LastBlightLifts : Component
{
    private const float WholeRadius = 2;
    private const float RadiusPerSecond = 0.04f;

    private HealedLand Mask => field ??= Require<HealedLand>();

    private static bool IsWhole => CircleLandController.Instance?.IsMaxCircle() ?? false;

    protected override void OnFirstRun()
    {
        if (IsWhole)
            Mask.Radius = WholeRadius;
    }

    protected override void OnFrame()
    {
        if (IsWhole)
            Mask.Radius = Math.Min(Mask.Radius + RadiusPerSecond * Clock.Delta, WholeRadius);
    }
}
