namespace Greenreach.Content.Templates.Weapons;

/// <summary>Leaps about its parent, so that a trail on it is jagged.</summary>
public sealed class Crackle : Component
{
    private const float Reach = 1.3f;

    protected override void OnFrame() => Owner.LocalPosition = Vector3.UnitY + Chance.Cosmetic.InsideSphere() * Reach;
}
