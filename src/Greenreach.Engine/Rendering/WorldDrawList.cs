namespace Greenreach.Engine.Rendering;

/// <summary>What one camera sees in one frame. Refilling it allocates nothing once it has held a frame as busy.</summary>
public sealed class WorldDrawList
{
    private readonly List<string> cardLayers = [];
    private readonly Dictionary<(Mesh?, Material, bool, bool), DrawBatch> batchOf = [];
    private readonly List<DrawBatch> pool = [];
    private readonly HashSet<Visual> portrayed = [];

    public CameraView View { get; private set; }

    public Light Light { get; private set; } = Light.Noon;

    public HealedLand? Land { get; private set; }

    /// <summary>It shows a <see cref="Camera.Subject"/>: no sky, no shadows and no blight.</summary>
    public bool IsPortrait { get; private set; }

    /// <summary>Drives wind, water and cloud.</summary>
    public float Seconds { get; private set; }

    /// <summary>In drawing order.</summary>
    public List<DrawBatch> Batches { get; } = [];

    /// <summary>Every <see cref="Card"/> as it lies on the screen, to be drawn after the batches.</summary>
    public List<UiQuad> Cards { get; } = [];

    public GroundShadows Shadows { get; } = new();

    public void Collect(Camera camera)
    {
        View = new CameraView(camera);
        IsPortrait = camera.Subject is not null;
        Light = (IsPortrait ? null : Scene.Find<Daylight>()?.Light) ?? Light.Noon;
        Land = !IsPortrait && Scene.Find<HealedLand>() is { Enabled: true } land ? land : null;
        Seconds = Clock.SinceSceneLoad;
        batchOf.Clear();
        portrayed.Clear();
        Batches.Clear();
        Cards.Clear();
        cardLayers.Clear();
        Shadows.Corners.Clear();

        if (camera.Subject is { } subject)
            CollectSubject(subject);
        else
            CollectScene();
        Batches.Sort(static (a, b) => DrawBatch.InDrawingOrder(a, b));
    }

    internal void AddCard(string layer, in UiQuad card)
    {
        var place = Cards.Count;
        while (place > 0 && string.CompareOrdinal(cardLayers[place - 1], layer) > 0)
            place--;
        Cards.Insert(place, card);
        cardLayers.Insert(place, layer);
    }

    /// <param name="afterShapes">It hides nothing of what shows through cover, though it is opaque.</param>
    internal void Add(Mesh mesh, Material material, in MeshInstance instance, bool afterShapes = false) =>
        BatchOf(mesh, material, isMirrored: instance.Transform.GetDeterminant() < 0, afterShapes).Instances.Add(instance);

    /// <summary>
    /// Adds an instance whose shape shows where opaque things cover it. A portrait has nothing to cover it, and a see-through
    /// surface hides nothing of what lies behind, so both are added as they are.
    /// </summary>
    internal void AddOverCover(Mesh mesh, Material material, in MeshInstance instance, Color shape)
    {
        if (IsPortrait || material.Blend != Blend.Opaque)
        {
            Add(mesh, material, instance);
            return;
        }

        Loose(Material.ThroughCover).AddFlat(mesh, instance.Transform, shape);
        BatchOf(mesh, material, isMirrored: instance.Transform.GetDeterminant() < 0, afterShapes: true).Instances.Add(instance);
    }

    internal void AddShadow(Mesh mesh, in Pose pose, Vector3 centre, float radius)
    {
        if (!IsPortrait && View.Sees(GroundShadows.Fall(centre, Light.ShadowSlant).OnGround(), radius))
            Shadows.Add(mesh.Silhouette, pose.Matrix, Light.ShadowSlant);
    }

    /// <summary>The batch for loose triangles of a material.</summary>
    internal DrawBatch Loose(Material material) => BatchOf(null, material, isMirrored: false, afterShapes: false);

    private void CollectSubject(SceneObject subject)
    {
        NotePortrayed(subject);
        foreach (var visual in portrayed)
            visual.Draw(this);
    }

    private void CollectScene()
    {
        var index = App.Current.Stage.Index;
        foreach (var component in index.Of(typeof(Camera)))
        {
            if (component is Camera { Subject: { } subject, IsDestroyed: false })
                NotePortrayed(subject);
        }

        foreach (var component in index.Of(typeof(Visual)))
        {
            if (component is Visual { IsRunning: true } visual && !portrayed.Contains(visual))
                visual.Draw(this);
        }
    }

    private void NotePortrayed(SceneObject item)
    {
        if (!item.IsActive)
            return;
        foreach (var component in item.Components)
        {
            if (component is Visual { IsRunning: true } visual)
                portrayed.Add(visual);
        }

        foreach (var child in item.Children)
            NotePortrayed(child);
    }

    private DrawBatch BatchOf(Mesh? mesh, Material material, bool isMirrored, bool afterShapes)
    {
        if (batchOf.TryGetValue((mesh, material, isMirrored, afterShapes), out var batch))
            return batch;

        if (pool.Count == Batches.Count)
            pool.Add(new DrawBatch());
        batch = pool[Batches.Count];
        batch.Reset(mesh, material, isMirrored, afterShapes, arrival: Batches.Count);
        Batches.Add(batch);
        return batchOf[(mesh, material, isMirrored, afterShapes)] = batch;
    }
}
