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

    /// <summary>The errors logged so far, for a test that expects some.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. Host.Errors];
        Host.Errors.Clear();
        return errors;
    }

    public void Dispose() => Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors));
}
