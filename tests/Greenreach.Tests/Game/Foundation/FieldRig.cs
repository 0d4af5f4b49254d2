using Greenreach.Content.Sounds;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Game.Foundation;

/// <summary>An empty field seen from straight above, with timers, taps and whichever assets a test brings.</summary>
public sealed class FieldRig(params ConfigAsset[] assets) : IDisposable
{
    public static readonly Vector3 OffScreen = new(500, 0, 0);

    private readonly EngineRig rig = new(new SceneDefinition("field", () => Field(assets)));

    public HeadlessHost Host => rig.Host;

    public CameraController Rig => CameraController.Instance!;

    public void Dispose() => rig.Dispose();

    private static SceneObject Field(ConfigAsset[] assets)
    {
        var camera = new Camera();
        return new SceneObject("field").With(
            new AssetRegistry { scriptableMap = [.. assets, new GameConfig(), SoundTable.Create()] },
            new AutoDestroyController(),
            new InputSelection(),
            new SceneObject("rig").With(
                new CameraController { Camera = camera, worldBoundary = new Rect(0, 0, 60, 100) },
                new SceneObject("camera").At(0, 50, 0).Turned(pitch: 90).With(camera)));
    }
}
