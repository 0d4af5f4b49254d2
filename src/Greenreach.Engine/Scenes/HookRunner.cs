/*
 * Keeps one list of components per listed hook and walks it when that hook is due. Enlist adds a
 * component as it wakes, and Run drops those found asleep, so ListedFor must match the lists for a
 * component to be neither doubled nor lost. Each Run first empties the first-run list, because
 * HasFirstRun gates the other hooks.
 */
using System.Collections.Concurrent;

namespace Greenreach.Engine.Scenes;

/// <summary>Calls the frame hooks, of those components only that override them.</summary>
internal sealed class HookRunner
{
    private static readonly Hook[] ListedHooks = [Hook.FirstRun, Hook.PhysicsStep, Hook.Frame, Hook.LateFrame];
    private static readonly ConcurrentDictionary<Type, Hook> OverriddenHooks = new();

    private readonly List<Component>[] lists = [.. ListedHooks.Select(_ => new List<Component>())];

    public void Enlist(Component component)
    {
        var wanted = OverriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks);
        // A component without a first-run hook counts as having had it, or Run would pass it over
        // for good.
        component.HasFirstRun |= !Has(wanted, Hook.FirstRun);
        if (component.HasFirstRun)
            wanted &= ~Hook.FirstRun;

        foreach (var hook in ListedHooks)
        {
            if (Has(wanted, hook) && !Has(component.ListedFor, hook))
                ListOf(hook).Add(component);
        }

        component.ListedFor |= wanted;
    }

    /// <summary>Components that wake during the walk wait for the next one; those that sleep are dropped on the way.</summary>
    public void Run(Hook hook)
    {
        RunFirstRuns();

        var list = ListOf(hook);
        // The count is fixed here, so components enlisted by a hook land beyond the walk.
        int kept = 0, count = list.Count;
        for (var i = 0; i < count; i++)
        {
            Prefetch.Ahead(list, i);
            var component = list[i];
            if (!component.IsRunning)
            {
                // Clearing the flag lets Enlist add the component again when it next wakes.
                component.ListedFor &= ~hook;
                continue;
            }

            if (kept++ != i)
                list[kept - 1] = component;
            // False for one that was asleep when its first run came up and was woken during this
            // walk; it stays listed.
            if (component.HasFirstRun)
                component.Call(hook);
        }

        // With 5 walked and 2 dropped, this removes indexes 3 and 4, and a sixth added meanwhile
        // moves to 3.
        list.RemoveRange(kept, count - kept);
    }

    public void RunFirstRuns()
    {
        var list = ListOf(Hook.FirstRun);
        // The count is read anew each time, so components that a first run wakes get theirs in
        // this same pass.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            component.ListedFor &= ~Hook.FirstRun;
            if (!component.IsRunning)
                continue;

            component.HasFirstRun = true;
            component.Call(Hook.FirstRun);
        }

        list.Clear();
    }

    // HasFlag boxes both values until the runtime gets round to optimising its caller.
    private static bool Has(Hook hooks, Hook hook) => (hooks & hook) != 0;

    private static Hook FindOverriddenHooks(Type type) => ListedHooks
        .Where(hook => Component.Overrides(type, $"On{hook}"))
        .Aggregate(Hook.None, (all, hook) => all | hook);

    private List<Component> ListOf(Hook hook) => lists[Array.IndexOf(ListedHooks, hook)];
}
