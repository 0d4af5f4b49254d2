using Greenreach.Game.World.Projectiles;

namespace Greenreach.Content.Templates.Enemies;

/// <summary>Lies where the lobbed shot above it will land, as wide as its harm, and fills up as the shot comes nearer.</summary>
public sealed class LandingMark : Component
{
    public required SceneObject Filling { get; init; }

    private ProjectileController Shot => field ??= GetAbove<ProjectileController>()!;

    protected override void OnLateFrame()
    {
        (Position, Owner.Rotation) = (Shot.toPos.Flat(), Quaternion.Identity);
        Owner.Scaled(2 * Shot.AoE);
        Filling.Scaled(Shot.lerpValue);
    }
}
