using Greenreach.Content.Models;
using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Content.Templates.Harvest;

/// <summary>
/// A swaying pile that pictures the resources in the inventory. It grows ever more slowly, so that a rich king is no
/// tower, and it stays true whoever adds or takes.
/// </summary>
public sealed class BackLoad : Component
{
    private const int MostPieces = 9;
    private const float GrowthExponent = 0.55f;
    private const float PieceScale = 0.85f;
    private const float PieceHeight = 0.5f;
    private const float SkewDegrees = 15;
    private const float Lag = 0.0016f;
    private const float Stiffness = 9;
    private const float FastestSway = 14;
    private const float JoltSeconds = 0.2f;

    private static readonly string[] Carried = [.. Resource.All.Select(kind => kind.Item).Distinct()];

    private readonly MeshView[] pieces = new MeshView[MostPieces];
    private int shown;
    private Vector3 lastPosition;
    private Vector3 velocity;
    private float jolt;

    /// <summary>
    /// The shape that the pile shows where cover stands in front of it. It rides on whoever carries it, and must show as he
    /// does: a pile without it would be covered by his own shape wherever it lies in front of him.
    /// </summary>
    public Color? SeenThroughCover { get; init; }

    /// <summary>What the pile covers on the screen; empty while he carries nothing.</summary>
    public Rect OnScreen(Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < shown; i++)
        {
            var (mesh, matrix) = (pieces[i].Mesh, pieces[i].Owner.World.Matrix);
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? mesh.Min.X : mesh.Max.X,
                    (corner & 2) == 0 ? mesh.Min.Y : mesh.Max.Y,
                    (corner & 4) == 0 ? mesh.Min.Z : mesh.Max.Z);
                var point = camera.WorldToScreen(Vector3.Transform(local, matrix)).XY();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return shown == 0 || !Owner.IsActive ? default : Rect.Between(min, max);
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < MostPieces; i++)
        {
            var piece = Goods.ById[Carried[0]].ShownAsActor().Hidden();
            pieces[i] = piece.Require<MeshView>();
            pieces[i].SeenThroughCover = SeenThroughCover;

            // Askew, and darker by turns, so that the pieces can be told apart.
            Owner.With(piece.Turned(yaw: i % 2 == 0 ? SkewDegrees : -SkewDegrees));
            pieces[i].Tint = Color.White.Darker(i % 2 * 0.16f);
        }

        lastPosition = Position;
        InventoryController.Instance.onStackAdded.Listen(this, Restack);
        InventoryController.Instance.onStackRemoved.Listen(this, Restack);
        Restack();
    }

    // He leaves it at the gate: in a crowd it would only hide him.
    protected override void OnFirstRun() => Owner.SetActive(SceneCacheController.ActiveSceneType != SceneType.RoguelikeCombat);

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;

        var speed = Vector3.Zero.MovedTowards((Position - lastPosition).Flat() / Clock.Delta, FastestSway);
        lastPosition = Position;
        velocity = Vector3.Lerp(velocity, speed, Stiffness * Clock.Delta);
        jolt = Math.Max(0, jolt - Clock.Delta / JoltSeconds);

        var trail = (velocity * -Lag).Rotated(Quaternion.Conjugate(Owner.Rotation));
        for (var i = 0; i < shown; i++)
        {
            var swell = 1 + (i == shown - 1 ? 0.45f : 0.1f) * jolt;
            pieces[i].At(Vector3.UnitY * (i * PieceHeight) + trail * (i * i)).Scaled(PieceScale * swell);
        }
    }

    private void Restack(string item, int amount)
    {
        if (!Carried.Contains(item))
            return;

        Restack();
        jolt = 1;
    }

    // Each item gets its share of the pieces, in the order in which the island yields them.
    private void Restack()
    {
        var inventory = InventoryController.Instance;
        var total = 0f;
        foreach (var item in Carried)
            total += inventory.GetCount(item);

        shown = Math.Min(MostPieces, (int)MathF.Ceiling(MathF.Pow(total, GrowthExponent)));
        var (next, below) = (0, 0f);
        foreach (var item in Carried)
        {
            below += inventory.GetCount(item);
            for (; next < shown && (next + 1) * total <= below * shown; next++)
                pieces[next].Mesh = Goods.ById[item];
        }

        for (var i = 0; i < MostPieces; i++)
            pieces[i].Owner.SetActive(i < shown);
    }
}
