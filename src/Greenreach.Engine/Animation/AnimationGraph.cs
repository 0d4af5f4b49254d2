using System.Collections.Immutable;

namespace Greenreach.Engine.Animation;

/// <summary>
/// The states of an <see cref="Animator"/>. A state has the name of the bool or trigger that starts it. A graph never
/// changes, so one serves every instance; every word returns a new one, and a name used again replaces that state.
/// </summary>
/// <example><code>
/// AnimationGraph.Idling(breathe).While("Run", run).Once("Attack", swing).Hold("Death", fall).Release("Revive", rise)
/// </code></example>
public sealed class AnimationGraph
{
    public const string Idle = "Idle";

    private AnimationGraph(IEnumerable<(string Name, StateKind Kind, PoseClip Clip)> states)
    {
        var tracks = states.SelectMany(state => state.Clip.Tracks).ToList();
        Parts = [.. tracks.GroupBy(track => track.Part, track => track.Channel).Select(part => new DrivenPart(part.Key, part))];
        var firstSlot = Parts.Index().ToDictionary(part => part.Item.Name, part => part.Index * (int)Channel.Count);
        States = [.. states.Select(state => new GraphState(state.Name, state.Kind, state.Clip, firstSlot))];
        RestValues = [.. Enumerable.Range(0, Parts.Length * (int)Channel.Count)
            .Select(slot => (Channel)(slot % (int)Channel.Count) >= Channel.Width ? 1f : 0f)];
    }

    internal ImmutableArray<GraphState> States { get; }

    internal ImmutableArray<DrivenPart> Parts { get; }

    /// <summary>Every channel of every part, at the value that leaves it as authored.</summary>
    internal ImmutableArray<float> RestValues { get; }

    /// <summary>A graph that starts in the state <see cref="Idle"/>.</summary>
    public static AnimationGraph Idling(PoseClip? clip = null) => new([(Idle, StateKind.While, clip ?? PoseClip.Rest)]);

    /// <summary>Takes the place of idling while the bool is set. Of several, the last listed plays.</summary>
    public AnimationGraph While(string name, PoseClip clip) => With(name, StateKind.While, clip);

    /// <summary>Plays once on the trigger. What the clip leaves alone goes on moving, so legs run on under a blow.</summary>
    public AnimationGraph Once(string trigger, PoseClip clip) => With(trigger, StateKind.Once, clip);

    /// <summary>Takes over the whole model on the trigger and stays, until another hold or a release.</summary>
    public AnimationGraph Hold(string trigger, PoseClip clip) => With(trigger, StateKind.Hold, clip);

    /// <summary>Ends a hold on the trigger, by playing once.</summary>
    public AnimationGraph Release(string trigger, PoseClip clip) => With(trigger, StateKind.Release, clip);

    internal GraphState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private AnimationGraph With(string name, StateKind kind, PoseClip clip)
    {
        var states = States.Select(state => state.Name == name ? (name, kind, clip) : (state.Name, state.Kind, state.Clip));
        return new AnimationGraph(Find(name) is null ? states.Append((name, kind, clip)) : states);
    }
}
