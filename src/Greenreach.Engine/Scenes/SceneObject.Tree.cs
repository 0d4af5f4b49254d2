namespace Greenreach.Engine.Scenes;

public sealed partial class SceneObject
{
    public SceneObject? Parent { get; private set; }

    /// <summary>Later siblings draw over earlier ones.</summary>
    public Snapshot<SceneObject> Children { get; private set; } = Snapshot<SceneObject>.Empty;

    /// <summary>The place among the parent's children; a value out of range means the first or the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || IsDestroyed)
                return;
            var others = Parent.Children.Remove(this);
            Parent.Children = others.Insert(Math.Clamp(value, 0, others.Length), this);
        }
    }

    internal LinkedListNode<SceneObject>? RootEntry { get; set; }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root. A draft comes to life under a live parent.</summary>
    /// <param name="keepWorldPose">Stay put in the world, instead of keeping the local pose.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of its own tree.");
        if (parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }

        if (stage is not null && parent is { stage: null })
            throw new InvalidOperationException($"{this} is in the scene and cannot become a child of the draft {parent}.");

        var pose = World;
        LeaveParent();
        Parent = parent;
        if (parent is null)
            stage?.AddRoot(this);
        else
            parent.Children = parent.Children.Add(this);

        InvalidatePose();
        if (keepWorldPose)
            SetWorld(pose);
        foreach (var component in Components)
            component.OnParentChanged(keepWorldPose);

        if (stage is null && parent?.stage is { } liveStage)
            Enter(liveStage);
        else
            RefreshActive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    /// <summary>Whether this is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>This object and everything below it, in authoring order.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var item))
        {
            yield return item;
            for (var i = item.Children.Length - 1; i >= 0; i--)
                pending.Push(item.Children[i]);
        }
    }

    /// <summary>The first object of that name in <see cref="Tree"/>, or null.</summary>
    public SceneObject? FindInTree(string name) => Tree().FirstOrDefault(item => item.Name == name);

    private void LeaveParent()
    {
        Parent?.Children = Parent.Children.Remove(this);
        RootEntry?.List?.Remove(RootEntry);
    }
}
