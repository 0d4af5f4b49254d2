using System.Reflection;

namespace Greenreach.Engine.Scenes;

/// <summary>One behaviour of a <see cref="SceneObject"/>. It overrides the hooks it needs; the others cost nothing.</summary>
public abstract partial class Component : SceneEntity
{
    private SceneObject? owner;
    private Action? whenGone;
    private bool wasCreated;
    private bool isAwake;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on an active object and not destroyed: it gets its frame hooks.</summary>
    public bool IsRunning => isAwake && !IsDestroyed;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    internal bool IsAttached => owner is not null;

    internal bool HasFirstRun { get; set; }

    /// <summary>The hook lists that hold this component.</summary>
    internal Hook ListedFor { get; set; }

    /// <summary>Counts up to end every routine started before.</summary>
    internal int RoutineEpoch { get; private set; }

    internal override SceneObject Node => Owner;

    /// <summary>Runs the first step at once and the rest as their waits end.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes the component and leaves its object.</summary>
    public override void Destroy()
    {
        if (!IsDestroyed)
            Owner.Remove(this);
    }

    public override string ToString() => $"{owner} ({GetType().Name})";

    internal static bool Overrides(Type type, string hook, params Type[] parameters) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);

    internal void Attach(SceneObject newOwner)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is already on an object.");
        owner = newOwner;
        OnAttached();
    }

    internal void WhenGone(Action release) => whenGone += release;

    /// <summary>Runs whichever hooks bring the component in line with its switches. Any of them may flip those again.</summary>
    internal void Sync()
    {
        if (IsDestroyed)
            return;

        if (!Owner.IsActive)
        {
            StopRoutines();
        }
        else if (!wasCreated)
        {
            wasCreated = true;
            Call(Hook.Created);
        }

        var shouldBeAwake = Enabled && Owner.IsActive;
        if (IsDestroyed || shouldBeAwake == isAwake)
            return;

        isAwake = shouldBeAwake;
        if (isAwake)
            App.Current.Stage.Hooks.Enlist(this);
        Call(isAwake ? Hook.Enabled : Hook.Disabled);
    }

    internal void TakeApart()
    {
        if (isAwake)
        {
            isAwake = false;
            Call(Hook.Disabled);
        }

        if (wasCreated)
            Call(Hook.Destroyed);
    }

    internal void ReleaseListeners()
    {
        whenGone?.Invoke();
        whenGone = null;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstRun: OnFirstRun(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    /// <summary>For the engine's own components, which must follow their object even while it is a draft.</summary>
    internal virtual void OnAttached() { }

    /// <inheritdoc cref="OnAttached"/>
    internal virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>Once, when the object is first active. Its whole tree is built, but later objects have not had this hook.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame hook and after everything created along with it.</summary>
    protected virtual void OnFirstRun() { }

    /// <summary>Before each physics step of <see cref="Clock.PhysicsStep"/> seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>At the end of the frame in which it was destroyed, if it ever had <see cref="OnCreated"/>.</summary>
    protected virtual void OnDestroyed() { }
}
