namespace Greenreach.Game.World.Walls;

/// <summary>Lifts the model of an actor who walks through a wall, so that he seems to climb over it.</summary>
public sealed class WallOffsetNPCRenderer : Component
{
    private const float ClimbSeconds = 0.1f;

    private Vector3 startLocalPos;

    public required SceneObject Renderer { get; init; }

    public required float VerticalOffset { get; init; }

    /// <summary>Triggers on other layers do not lift him.</summary>
    public required LayerMask WallLayer { get; init; }

    public bool IsOffset { get; private set; }

    public void Offset(Vector3 offset)
    {
        Renderer.CancelTweens();
        if (Utils.IsVisible(Renderer.Position))
            Renderer.MoveLocalTo(startLocalPos + offset, ClimbSeconds);
        else
            Renderer.LocalPosition = startLocalPos + offset;
    }

    protected override void OnCreated() => startLocalPos = Renderer.LocalPosition;

    protected override void OnBodyStay(Collider other) => SetLifted(other, true);

    protected override void OnBodyExit(Collider other) => SetLifted(other, false);

    private void SetLifted(Collider zone, bool isLifted)
    {
        if (IsOffset == isLifted || !WallLayer.Contains(zone.Owner.Layer))
            return;

        IsOffset = isLifted;
        Offset(isLifted ? Vector3.UnitY * VerticalOffset : Vector3.Zero);
    }
}
