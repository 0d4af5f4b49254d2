using Greenreach.Content.Models.Actors;
using Greenreach.Content.Sounds;
using Greenreach.Content.Templates.Village;
using Greenreach.Content.Texts;

namespace Greenreach.Content.Tunables;

/// <summary>The game's tunables, wherever they differ from the defaults of <see cref="GameConfig"/>.</summary>
public static partial class GameTunables
{
    /// <summary>Also sets up the app's collision layers, which the masks here go with.</summary>
    public static GameConfig Create()
    {
        Layers.SetUpCollisions();
        return new GameConfig
        {
            Languages = [new("English", SystemLanguage: "en", Code: "en"), new("Español", SystemLanguage: "es", Code: "es")],
            TextLists = new TextTables(App.Current.Host.Resources),

            TerrainLayer = LayerMask.Of(Layers.Scenery),
            HarvestableLayer = LayerMask.Of(Layers.Node),
            EnemyLayer = LayerMask.Of(Layers.Enemy),
            AllyLayer = LayerMask.Of(Layers.King, Layers.Troop),

            UnlockPopulationAt = 3,
            UnlockCamerZoomAtLevel = 4,
            UnlockKingUpgradeAt = 5,
            UnlockStoreAtLevel = 5,

            CameraOrthoSizeBasic = 20,
            CameraOrthoSizeAccelerating = 21,
            CameraOrthoSizeSpeedboost = 23,
            CameraZoomMult = 1.5f,
            CameraZoomPerRadiusUnit = 0.95f,

            // Long enough for a player to set off again after stopping on a pad, or once an upgrade and the tours that it
            // brings are over, before his goods go into the next order, which he may not be saving for.
            SinkResourcesActivationDelay = 2,
            SinkResourceAddStackDelay = 0.08f,
            OrderContextUIProxDistance = 14,
            OutpostContextUIProxDistance = 22,
            NPCFlyingMinAltitude = 1.5f,

            Bodies = VillagerTemplates.Variants(Villager.Bodies),
            Hairs = VillagerTemplates.Variants(Villager.Hairs),
            Heads = VillagerTemplates.Variants(Villager.Heads),

            RarityMap = Rarities,
            GearTypeMap = GearTypes,
            // No piece names a stat twice, so its main stat grows by this alone when it is merged.
            GearStatRarityMult = 0.5f,
            StatMap = Stats,
            KeepUpgradeStatMap = Perks,
            BoosterConfigs = Boosters,

            HCItemId = Items.Gems,
            // Counted from the level at which video offers open, so that a new game's first quarter of an hour has none.
            DynamicRVShowInitialDelay = 480,

            SailingCrateRewardMultiplier = 0.5f,
            HCChestCost = 15,
            FreeChestEverySpawn = 3,
            ChestRVRelativePlacementDistance = 8,
            GearChestStoreChestIds = ["camp_chest_squire", "camp_chest_knight", "camp_chest_lord"],
            RVChestDynamicBoosterPool =
            [
                BoosterType.PlayerDoubleMovementSpeed,
                BoosterType.PlayerDoubleHarvestRadius,
                BoosterType.PlayerDoubleHarvestSpeed,
                BoosterType.WorkerDoubleHarvestResourceSpawn,
                BoosterType.WorkerDoubleHarvestCarry,
                BoosterType.ResourceInstantGrow,
            ],

            CombatAbilitySlotLockWeapon = SlotsOpeningAt(0, 0, 0, 10, 18),
            CombatAbilitySlotLockTome = SlotsOpeningAt(0, 0, 8, 14, 22),
            CombatEnemySpawnDistanceFromPlayer = 32,
            // Wide enough that a king who stands while his weapons strike afar still gathers most orbs as they fall, instead of
            // walking into a pile of them later and being dealt card after card.
            CombatPlayerXPCollectionRange = 6,

            // A tome's regeneration is the share of the king's health that it heals a second, as its row reads.
            CombatPlayerMaxPercHPRegen = 1,
            CombatSpawnMagnetInterval = new Vector2(40, 60),
            CombatSpawnChestInterval = new Vector2(50, 75),
            CombatStartOfferMinSagaLevel = 2,
            CombatStartOfferAbilityLevel = 1,
            CombatNewAbilityOfferLevel = 2,

            SpeedBoostVFX = EffectIds.SpeedBoost,
            HighlightVFX = EffectIds.Highlight,
            BuildingHighlightVFX = EffectIds.BuildingHighlight,
            BuildingSmokeVFX = EffectIds.BuildingSmoke,
            EnemyCircleVFX = EffectIds.EnemyCircle,
            EnemySpawnTrailVFX = EffectIds.EnemySpawnTrail,
            ChestRVTrailVFX = EffectIds.ChestTrail,
            PlayerBoostVFX = EffectIds.KingBoost,
            WorkersBoostVFX = EffectIds.WorkerBoost,
            EnemyAttackTelegraphVFX = EffectIds.AttackTelegraph,
            InstaHarvestVFX = EffectIds.InstantHarvest,
            PassiveHealingVFX = EffectIds.PassiveHealing,
            AbilityAddRayVFX = EffectIds.AbilityRay,
            EnemyKillSplatterVFX = EffectIds.KillSplatter,

            HighlightSFX = Sfx.Highlight,
            ContructionSFX = Sfx.Build,
            HelloSFX = Sfx.Hello,
            ArmyYesSirSFX = Sfx.YesSir,
            EvilLaught = Sfx.Cackle,

            PlayerNotMountedTemplate = TemplateIds.KingOnFoot,
            PlayerMountedTemplate = TemplateIds.KingMounted,
            PlayerSailTemplate = TemplateIds.KingShip,
            NPCAntagonistTemplate = TemplateIds.BlightWitch,
            IconTemplate = TemplateIds.FlyingIcon,
            ArrowIndicatorTemplate = TemplateIds.GuideArrow,
            CombatMagnetTemplate = TemplateIds.CombatMagnet,
            CombatChestTemplate = TemplateIds.CombatChest,
            GearChestTemplateId = TemplateIds.GearChest,
            ChestRVTemplateId = TemplateIds.VideoChest,
        };
    }

    private static CombatAbilitySlotLock[] SlotsOpeningAt(params int[] playerLevels) =>
        [.. playerLevels.Select((level, slot) => new CombatAbilitySlotLock(slot, level))];
}
