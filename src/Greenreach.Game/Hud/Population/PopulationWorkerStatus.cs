/*
 * Switches on the icons mapped to the given status and switches off the others, so a status
 * without an entry in the map leaves the place blank.
 */
namespace Greenreach.Game.Hud.Population;

/// <summary>One place for a villager in a building's row.</summary>
public sealed class PopulationWorkerStatus : Component
{
    public enum Status
    {
        Active,
        Idle,
        Empty,
    }

    public required IReadOnlyList<PopulationStatusMap> PopulationStatusMaps { get; init; }

    public void SetStatus(Status status)
    {
        foreach (var map in PopulationStatusMaps)
            map.Icon.SetActive(map.Status == status);
    }

    public sealed record PopulationStatusMap(Status Status, SceneObject Icon);
}
