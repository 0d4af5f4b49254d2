namespace Greenreach.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the named objects below its own. A name that the graph lacks does nothing.
/// Out of sight the parts stand still, while states and events go on just the same.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Component
{
    private const float FadeSeconds = 0.1f;

    // How far from its object a model may be seen.
    private const float Reach = 8;

    private readonly List<GraphState> setBools = new(graph.States.Length);
    private readonly List<GraphState> triggers = new(graph.States.Length);
    private Playhead loop = new(graph.States[0]);
    private Playhead? action;
    private float faded = 1;
    private Puppet? puppet;
    private Audience? audience;

    /// <summary>Raised with the name of each <see cref="PoseClip.Event"/> that a playing clip passes.</summary>
    public Signal<string> Reached { get; } = new();

    public float Speed { get; set; } = 1;

    public string State => (action ?? loop).State.Name;

    private bool IsHeld => action?.State.Kind == StateKind.Hold;

    public void SetBool(string name, bool value)
    {
        if (graph.Find(name) is not { Kind: StateKind.While } state || value == setBools.Contains(state))
            return;

        if (value)
            setBools.Add(state);
        else
            setBools.Remove(state);
        FollowBools();
    }

    /// <summary>Takes effect at the end of the frame, or of the first frame in which the animator runs.</summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        if (graph.Find(name) is { Kind: not StateKind.While } state)
            triggers.Add(state);
    }

    /// <summary>Takes back a trigger that has not taken effect yet.</summary>
    public void ResetTrigger(string name)
    {
        if (graph.Find(name) is { } state)
            triggers.Remove(state);
    }

    /// <summary>Goes to a state at once, whatever was playing, at a progress from 0 to 1.</summary>
    public void Play(string name, float at = 0)
    {
        if (graph.Find(name) is not { } state)
            return;

        if (state.Kind == StateKind.While)
            (loop, action) = (new Playhead(state, at), null);
        else
            action = new Playhead(state, at);
        BeginFade();
    }

    protected override void OnCreated()
    {
        puppet = new Puppet(graph, Owner);
        audience = Get<UiRect>() is null ? PerApp.Get<Audience>() : null;
    }

    protected override void OnLateFrame()
    {
        FollowTriggers();
        Advance(Speed * Clock.Delta);
        if (audience?.Sees(Position, Reach) ?? true)
            puppet!.Pose(IsHeld ? null : loop, action, faded);
    }

    private void FollowBools()
    {
        var wanted = graph.States[0];
        foreach (var state in graph.States)
        {
            if (setBools.Contains(state))
                wanted = state;
        }

        if (wanted == loop.State)
            return;

        loop = new Playhead(wanted);
        if (!IsHeld)
            BeginFade();
    }

    private void FollowTriggers()
    {
        foreach (var state in triggers)
        {
            if (state.Kind == StateKind.Hold || IsHeld == (state.Kind == StateKind.Release))
                Play(state.Name);
        }

        triggers.Clear();
    }

    private void Advance(float seconds)
    {
        var (oldLoop, oldAction, wasHeld) = (loop, action, IsHeld);
        loop = loop.After(seconds);
        action = action?.After(seconds);
        faded = Math.Min(faded + seconds / FadeSeconds, 1);
        if (!IsHeld && action is { HasEnded: true })
        {
            action = null;
            BeginFade();
        }

        // Last, because a listener may play something else.
        if (!wasHeld)
            oldLoop.RaiseEvents(seconds, Reached);
        oldAction?.RaiseEvents(seconds, Reached);
    }

    private void BeginFade()
    {
        if (puppet is null)
            return;

        puppet.BeginFade();
        faded = 0;
    }
}
