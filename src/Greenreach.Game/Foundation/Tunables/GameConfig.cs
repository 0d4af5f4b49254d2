namespace Greenreach.Game.Foundation.Tunables;

/// <summary>The figures and ids that tune the game.</summary>
public sealed partial class GameConfig : ConfigAsset
{
    public static GameConfig Instance => AssetSingleton<GameConfig>.Required;

    /// <summary>Seconds between the repeats of a held button.</summary>
    public float TapAndHoldDelay { get; init; } = 0.15f;
}
