namespace Greenreach.Game.Foundation.Tunables;

/// <summary>The figures and ids that tune the game. Content authors them, and nothing changes them while it runs.</summary>
public sealed partial class GameConfig : ConfigAsset
{
    public static GameConfig Instance => AssetSingleton<GameConfig>.Required;

    // Physics layers
    public LayerMask TerrainLayer { get; init; }
    public LayerMask HarvestableLayer { get; init; }
    public LayerMask EnemyLayer { get; init; }
    public LayerMask AllyLayer { get; init; }

    // The player levels at which things open
    public int UnlockKingUpgradeAt { get; init; }
    public int UnlockPopulationAt { get; init; }
    public int UnlockStoreAtLevel { get; init; }
    public float UnlockCamerZoomAtLevel { get; init; }
    public int UnlockKeepUpgradeAt => Qolo.EbUnlockKeepUpgradeAt;
    public int UnlockTraderAt => Qolo.EbUnlockTraderAt;
    public int UnlockDungeonAt => Qolo.CbUnlockDungeonAt;
    public int UnlockPortalAt => Qolo.CbUnlockPortalAt;
    public int AppNotifRequestLevel { get; init; } = 6;

    /// <summary>A review is asked for at every multiple of this level.</summary>
    public int AppRatingAtLevel { get; init; } = 6;

    // The camera, in half-heights of its view
    public float CameraOrthoSizeBasic { get; init; }
    public float CameraOrthoSizeAccelerating { get; init; }
    public float CameraOrthoSizeSpeedboost { get; init; }
    public float CameraZoomMult { get; init; }

    /// <summary>For each unit of the healed land's diameter, while it is shown growing.</summary>
    public float CameraZoomPerRadiusUnit { get; init; }

    // Actors
    public float NPCFlyingMinAltitude { get; init; }
    public Vector2 IdleThinkTime { get; init; }
    public float IdlePositionRadius { get; init; }
    public float EnemyAttackAwareRadius { get; init; }

    /// <summary>Seconds between the repeats of a held button.</summary>
    public float TapAndHoldDelay { get; init; } = 0.15f;

    /// <summary>In the order that the settings offer them. The first is the fallback.</summary>
    public IReadOnlyList<LanguageDefinition> Languages { get; init; } = [];

    /// <summary>Where the languages' text lists are found, when they are not plain files among the resources.</summary>
    public IResources? TextLists { get; init; }
}
