namespace Greenreach.Game.World.Sailing;

/// <summary>Shows a building of another scene as grand as the player has made it.</summary>
public sealed class DistantBuilding : Component
{
    /// <summary>The building's <see cref="UniqueID"/>.</summary>
    public required uint BuildingId { get; init; }

    public required IReadOnlyList<(int FromLevel, Template Model)> Stages { get; init; }

    protected override void OnCreated()
    {
        var level = Database.Instance.GetData(SaveKeys.BuildingLevel(BuildingId), 0, static saved => saved >= 0);
        Stages.Last(stage => stage.FromLevel <= level).Model.Spawn(Owner);
    }
}
