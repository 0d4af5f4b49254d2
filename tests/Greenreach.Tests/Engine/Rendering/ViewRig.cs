namespace Greenreach.Tests.Engine.Rendering;

/// <summary>An app whose camera looks straight down on the origin: it sees 11.25 to each side and 20 up and down.</summary>
internal sealed class ViewRig : IDisposable
{
    /// <summary>A level triangle at its object's height.</summary>
    public static readonly Mesh Roof = new(
        [.. new Vector3[] { new(-1, 0, -1), new(0, 0, 1), new(1, 0, -1) }.Select(at => new Vertex(at, Vector3.UnitY, Color.White))],
        [0, 1, 2]);

    private readonly EngineRig engine = new();
    private readonly WorldDrawList list = new();

    public ViewRig() => Put(new Camera()).Turned(pitch: 90);

    public HeadlessHost Host => engine.Host;

    public T Put<T>(T component, float x = 0, float y = 0, float z = 0)
        where T : Component => new SceneObject("thing").At(x, y, z).Spawn().Add(component);

    public WorldDrawList Look(Camera? camera = null)
    {
        list.Collect(camera ?? Camera.Main!);
        return list;
    }

    public void Dispose() => engine.Dispose();
}
