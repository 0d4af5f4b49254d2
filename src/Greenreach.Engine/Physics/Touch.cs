namespace Greenreach.Engine.Physics;

/// <summary>The physics callbacks of a <see cref="Component"/>, each named as its method is without "On".</summary>
[Flags]
internal enum Touch
{
    None = 0,
    BodyEnter = 1 << 0,
    BodyStay = 1 << 1,
    BodyExit = 1 << 2,
    Collision = 1 << 3,
    CollisionStay = 1 << 4,
}
