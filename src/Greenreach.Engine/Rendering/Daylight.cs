namespace Greenreach.Engine.Rendering;

/// <summary>Lights its scene. A scene without one, and every <see cref="Camera.Subject"/>, has <see cref="Light.Noon"/>.</summary>
public sealed class Daylight(Light light) : Component
{
    public Light Light => light;
}
