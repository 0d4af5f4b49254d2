namespace Greenreach.Engine.Scenes;

public sealed partial class SceneObject
{
    private Pose local = Pose.Identity;
    private Pose world = Pose.Identity;
    private bool isWorldStale;

    // Most parts of a model are not asked where they are between two moves, and need not be visited to be told again.
    private bool mayHaveFreshChild;

    /// <summary>The first of its colliders to hear that the world pose has changed; it tells the others.</summary>
    internal Collider? NewestCollider { get; set; }

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => SetLocal(local with { Position = value });
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => SetLocal(local with { Rotation = value });
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => SetLocal(local with { Scale = value });
    }

    /// <summary>In the world; for a piece of UI, on the screen.</summary>
    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.World.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);

    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    /// <summary>The heading in degrees. Setting it stands the object upright.</summary>
    public float Yaw
    {
        get => Turn.YawOf(Forward);
        set => Rotation = Turn.Of(yaw: value);
    }

    public ref readonly Pose World
    {
        get
        {
            if (isWorldStale)
            {
                world = Parent is null ? local : Parent.World.Carry(local);
                isWorldStale = false;
                Parent?.mayHaveFreshChild = true;
            }

            return ref world;
        }
    }

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Turn.Facing(point - Position);
    }

    private void SetLocal(in Pose pose)
    {
        if (pose == local)
            return;

        local = pose;
        InvalidatePose();
    }

    private void SetWorld(in Pose pose)
    {
        Position = pose.Position;
        Rotation = pose.Rotation;
        LocalScale = Parent is null ? pose.Scale : Parent.World.Unscale(pose.Scale);
    }

    private void InvalidatePose()
    {
        if (isWorldStale)
            return;

        isWorldStale = true;
        if (mayHaveFreshChild)
        {
            mayHaveFreshChild = false;
            foreach (var child in Children)
                child.InvalidatePose();
        }

        NewestCollider?.OnObjectMoved();
    }
}
