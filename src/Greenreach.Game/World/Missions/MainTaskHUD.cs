namespace Greenreach.Game.World.Missions;

/// <summary>Leads the player through the rows of the mission sheet.</summary>
public sealed class MainTaskHUD : SceneSingleton<MainTaskHUD>
{
    /// <summary>
    /// Raised with the kind, the target id ("" for none) and the amount of whatever a mission might ask for. In a scene
    /// without missions the report is lost.
    /// </summary>
    public static Signal<MainTaskType, string, int> NotifyUpdate => PerApp.Get<Signal<MainTaskType, string, int>>();
}
