/*
 * Passes a name, a description and the echo scene's setup to WindowVerb.
 */
using Greenreach.Playtest.Windows;

namespace Greenreach.Playtest.Verbs;

internal sealed class EchoVerb() : WindowVerb("echo", "Opens a window that prints the input it receives.", InputEcho.Setup);
