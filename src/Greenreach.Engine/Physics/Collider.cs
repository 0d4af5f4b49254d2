namespace Greenreach.Engine.Physics;

/// <summary>
/// An upright volume that follows its object's position, heading and scale. It belongs to the nearest <see cref="Body"/>
/// on or above its object. Without one nothing pushes it, and it costs nothing until code moves it.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;
    private Collider? olderSibling;
    private Hull hull;
    private bool isStale;
    private long placedAtStep;
    private Vector2 placedAt;

    private protected Collider()
    {
    }

    /// <summary>Blocks nothing, and reports the solid colliders that come and go.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Body? Body { get; private set; }

    internal int Id { get; private set; }

    /// <summary>Has a body, or has been moved across the ground by code: it looks for what it meets in every step.</summary>
    internal bool IsMover { get; private set; }

    internal bool IsPresent => IsRunning && Body is not { DetectsCollisions: false };

    internal ref readonly Hull Hull => ref hull;

    internal Extent Extent { get; private set; }

    internal CellRange Cells { get; set; }

    /// <summary>Its number in the grid, or 0 while it is not there.</summary>
    internal int Slot { get; set; }

    internal override void OnAttached() => (olderSibling, Owner.NewestCollider) = (Owner.NewestCollider, this);

    internal override void OnParentChanged(bool keptWorldPose) => FindBody();

    internal void OnObjectMoved()
    {
        olderSibling?.OnObjectMoved();
        MarkStale();
    }

    internal bool IsPresentOn(LayerMask layers) => layers.Contains(Owner.Layer) && IsPresent;

    internal void FindBody()
    {
        if (world is null)
            return;

        Body = GetAbove<Body>() is { IsRunning: true } body ? body : null;
        SetMover(Body is not null);
    }

    /// <summary>Catches up with the object.</summary>
    internal void Place()
    {
        isStale = false;
        if (world is null)
            return;

        ref readonly var pose = ref Owner.World;
        hull = HullAt(pose.ToWorld(Centre), pose.Rotation, Vector3.Abs(pose.Scale));
        Extent = Hull.Extent;
        world.Grid.Place(this);

        // Being put in place before its first step does not count as moving.
        if (world.StepCount > placedAtStep && pose.Position.XZ() != placedAt)
            SetMover(true);
        placedAt = pose.Position.XZ();
    }

    protected override void OnEnabled()
    {
        world = PhysicsWorld.Current;
        if (Id == 0)
            Id = world.NextColliderId();
        placedAtStep = world.StepCount;
        placedAt = Position.XZ();
        FindBody();
        MarkStale();
    }

    protected override void OnDisabled()
    {
        SetMover(false);
        world?.Grid.Remove(this);
        world = null;
    }

    private protected abstract Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale || world is null)
            return;

        isStale = true;
        world.Stale.Add(this);
    }

    private void SetMover(bool isMover)
    {
        if (isMover == IsMover)
            return;

        IsMover = isMover;
        if (isMover)
            world?.Movers.Add(this);
        else
            world?.Movers.Remove(this);
    }
}
