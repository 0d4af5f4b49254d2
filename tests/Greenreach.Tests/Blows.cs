using Greenreach.Game.Camp.Actors;

namespace Greenreach.Tests;

internal static class Blows
{
    /// <summary>Kills the king, a troop or a foe with one blow that nobody dealt.</summary>
    public static void Slay(this Component actor) => actor.Require<HPController>().Hit(int.MaxValue, null);
}
