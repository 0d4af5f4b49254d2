/*
 * Records the order in which a component's hooks run. Probes that are given the same list write
 * into one sequence, which shows the order between components too.
 */
namespace Greenreach.Tests.Engine;

/// <summary>Writes each hook it gets into a log as "name.hook", and can act on one.</summary>
public class Probe(string name, List<string> log) : Component
{
    public Action<string>? OnHook { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstRun() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    /// <summary>
    /// Logs before it acts, so entries caused by the action come after the hook that set it off.
    /// The action gets the hook alone, without the probe's name.
    /// </summary>
    private void Note(string hook)
    {
        log.Add($"{name}.{hook}");
        OnHook?.Invoke(hook);
    }
}
