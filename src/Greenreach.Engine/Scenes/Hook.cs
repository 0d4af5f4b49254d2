namespace Greenreach.Engine.Scenes;

/// <summary>The hooks of a <see cref="Component"/>, each named as its method is without "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstRun = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
}
