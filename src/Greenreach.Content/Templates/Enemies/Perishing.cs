using Greenreach.Content.Models.Actors;

namespace Greenreach.Content.Templates.Enemies;

/// <summary>Its model dies anew each time it is shown.</summary>
public sealed class Perishing : Component
{
    protected override void OnEnabled() => Require<Animator>().Play(Cue.Death);
}
