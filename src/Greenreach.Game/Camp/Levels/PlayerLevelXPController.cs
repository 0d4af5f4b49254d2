namespace Greenreach.Game.Camp.Levels;

/// <summary>The player's level.</summary>
public sealed class PlayerLevelXPController
{
    private PlayerLevelXPController() => level = Database.Instance.GetData(SaveKeys.PlayerLevel, 0);

    public static PlayerLevelXPController Instance => PerApp.Get(static () => new PlayerLevelXPController());

    /// <summary>Counts from 0; the HUD shows one more.</summary>
    public int level { get; }
}
