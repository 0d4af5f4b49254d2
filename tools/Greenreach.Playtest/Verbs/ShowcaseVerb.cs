/*
 * Passes ShowcaseScene.Setup on uncalled; WindowVerb calls it when the verb runs.
 */
using Greenreach.Playtest.Showcase;

namespace Greenreach.Playtest.Verbs;

internal sealed class ShowcaseVerb() : WindowVerb("showcase", "Opens the engine's showcase in a window.", ShowcaseScene.Setup);
