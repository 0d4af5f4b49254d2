namespace Greenreach.Content.Screens.Motion;

/// <summary>Holds a model's stage at the world's origin and scale, however the UI that owns it moves and pops.</summary>
public sealed class WorldOrigin : Component
{
    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Owner.LocalScale = Owner.Parent!.World.Unscale(Vector3.One);
        Owner.Rotation = Quaternion.Identity;
        Position = Vector3.Zero;
    }
}
