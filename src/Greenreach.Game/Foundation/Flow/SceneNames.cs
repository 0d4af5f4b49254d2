namespace Greenreach.Game.Foundation.Flow;

/// <summary>The scenes that the rules load by name. Outposts name theirs in their sheet.</summary>
public static class SceneNames
{
    public const string Intro = "Game_Intro";
    public const string HomeCamp = "Game_Harvest";
    public const string Sea = "Game_World";
    public const string Campaign = "Game_Combat_0";
    public const string Dungeon = "Game_Dungeon_0";
}

public enum SceneType
{
    /// <summary>The home camp or an outpost.</summary>
    Harvest = 0,
    RoguelikeCombat = 1,
    Sail = 2,
}
