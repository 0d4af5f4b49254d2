using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Workers;

/// <summary>A villager who works for a harvest building.</summary>
public sealed class NPCWorkerController : HighlightableObject
{
    /// <summary>Every live worker of the scene.</summary>
    public static List<NPCWorkerController> ActiveWorkers => Scene.FindAll<NPCWorkerController>();

    public NPCController NPCController => field ??= Require<NPCController>();
}
