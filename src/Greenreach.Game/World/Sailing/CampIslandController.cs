namespace Greenreach.Game.World.Sailing;

/// <summary>Marks the home island on the sea map.</summary>
public sealed class CampIslandController : SceneSingleton<CampIslandController>;
