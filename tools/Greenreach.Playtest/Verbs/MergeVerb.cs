/*
 * Gives WindowVerb a setup that draws a new random seed when called.
 */
using Greenreach.Playtest.Merge;

namespace Greenreach.Playtest.Verbs;

internal sealed class MergeVerb()
    : WindowVerb("merge", "Opens the sample merge board in a window.", () => MergeScene.Setup(Random.Shared.Next()));
