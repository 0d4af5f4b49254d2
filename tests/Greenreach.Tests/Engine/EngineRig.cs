namespace Greenreach.Tests.Engine;

/// <summary>A headless app on made-up scenes. Disposing of it fails the test if an error was logged and not taken.</summary>
public sealed class EngineRig : IDisposable
{
    /// <summary>Starts in the first scene, or in an empty one, and plays its first frame.</summary>
    public EngineRig(params SceneDefinition[] scenes)
    {
        Host.Start(new AppSetup(scenes.Length > 0 ? scenes : [new("empty", () => new SceneObject("empty"))]));
        Host.Step();
    }

    public HeadlessHost Host { get; } = new() { FrameSeconds = Clock.PhysicsStep };

    public void Dispose() => Host.AssertNoErrors();
}
