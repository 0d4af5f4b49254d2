using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Allies;

/// <summary>One of the king's troops.</summary>
public class AllyNPCController : HighlightableObject
{
    public HPController HPController => field ??= Require<HPController>();
}
