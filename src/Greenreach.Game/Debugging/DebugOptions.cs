/*
 * Lists the debug console's commands and carries out those for scenes, battles, ads and the
 * interface. Each entry ties a category and a label to a method, and the method looks up its
 * target only when it is run, so the list can be built before any scene object exists. Loading a
 * scene and ending a battle both hold back while CameraHighlightController.HoldsStill is true. The
 * interface toggles share ToggleCanvasGroup, which keeps their state in the AlphaGroup it changes.
 */
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Run;
using Greenreach.Game.Hud.Level;
using Greenreach.Game.Hud.Widgets;
using Greenreach.Game.Monetization.Ads;
using Greenreach.Game.World.Circles;

namespace Greenreach.Game.Debugging;

/// <summary>What the debug console offers. An entry whose object is not in the scene does nothing.</summary>
public static partial class DebugOptions
{
    /// <summary>
    /// Names the placement for interstitials, rewarded ads and the reported offer alike, so all of
    /// them appear under one name.
    /// </summary>
    private const string Placement = "debug_console";

    public static IReadOnlyList<DebugEntry> Entries { get; } =
    [
        new("Progress", CollectAllResources, "Collect all resources"),
        new("Progress", LevelUp, "Level up"),
        new("Progress", UpgradeAllBuildings, "Upgrade all buildings"),
        new("Progress", HealAllBecons, "Collect all light shards"),
        new("Progress", ForceCompleteMainTask, "Complete current task"),
        new("Progress", LoadEndGame, "Go to end game"),
        new("Sail", LoadSailLevel, "Load sailing scene"),
        new("Combat", LoadRoguelikeCombat, "Load combat scene"),
        new("Combat", WinRoguelikeCombat, "Win combat"),
        new("Combat", LoseRoguelikeCombat, "Lose combat"),
        new("Combat", UnlockDungeon, "Unlock dungeon"),
        new("Combat", ForceSpawnEnemyCircle, "Spawn more enemies"),
        new("App", ForceOpenAppReview),
        new("Ads", ShowInterstitial),
        new("Ads", ShowRewarded),
        new("Ads", ShowBanner),
        new("Ads", HideBanner),
        new("UI", ToggleHUD),
        new("UI", ToggleContextUI),
        new("UI", ToggleAllUI),
        new("App", ResetProgress),
        new("App", ThrowTestException),
        new("Show Mediation Debugger", ShowMediationDebugger),
    ];

    /// <summary>
    /// Null while the camera is held still, even in a running battle, so winning and losing do
    /// nothing then.
    /// </summary>
    private static RoguelikeCombatController? Battle => CameraHighlightController.HoldsStill ? null : RoguelikeCombatController.Instance;

    private static void LoadSailLevel() => LoadUnlessTouring(SceneNames.Sea, SceneType.Sail);

    private static void LoadRoguelikeCombat() => LoadUnlessTouring(SceneNames.Campaign, SceneType.RoguelikeCombat);

    private static void WinRoguelikeCombat() => Battle?.ForceWinCombatLevel();

    private static void LoseRoguelikeCombat() => Battle?.ForceLoseCombatLevel();

    private static void UnlockDungeon() => SceneCacheController.GetDungeonBuilding()?.ForceCompleteOrder();

    private static void ForceSpawnEnemyCircle() => EnemyCircleSpawner.Instance?.ForceSpawnEnemies();

    private static void ForceOpenAppReview() => ReviewPopup.Instance?.TryReview(forced: true);

    private static void ShowInterstitial() => Utils.ShowInterstitialAd(Placement, null, null, instant: false, forced: true);

    private static void ShowRewarded()
    {
        // The offer is reported before the ad is requested, under the same placement.
        Outside.Publisher.RewardedAdOffered(Placement);
        Utils.ShowRewardedAd(Placement, null, null, ignoreConfirmation: true);
    }

    private static void ShowBanner()
    {
        MediationAdManager.Instance.LoadBanner();
        MediationAdManager.Instance.ShowBanner();
    }

    private static void HideBanner()
    {
        MediationAdManager.Instance.LoadBanner();
        MediationAdManager.Instance.HideBanner();
    }

    /// <summary>
    /// Acts on the parent of the joystick's object, so whatever else sits under that parent fades
    /// with it.
    /// </summary>
    private static void ToggleHUD() => ToggleCanvasGroup(JoystickHUD.Instance?.Owner.Parent);

    /// <summary>
    /// The two parents flip separately, each from its own state.
    /// </summary>
    private static void ToggleContextUI()
    {
        ToggleCanvasGroup(ContextUIController.Instance.ParentFirstSiblings);
        ToggleCanvasGroup(ContextUIController.Instance.ParentLastSiblings);
    }

    private static void ToggleAllUI() => ToggleCanvasGroup(Scene.FindTagged(ContextUIController.CanvasTag));

    private static void ResetProgress() => PlayerData.DeleteProgressAndQuit();

    /// <summary>
    /// Nothing here catches it, so it reaches whoever invoked the entry.
    /// </summary>
    private static void ThrowTestException() => throw new InvalidOperationException("test exception please ignore");

    /// <summary>
    /// Without a panel the diagnosis is not even asked for, because the null check skips the
    /// arguments too.
    /// </summary>
    private static void ShowMediationDebugger() => ConfirmationPanel.Instance?.Show("Mediation", Outside.Mediation.Diagnose(), null);

    /// <summary>
    /// The hold is checked once, before the fade begins; the load itself comes later, in the fade's
    /// callback.
    /// </summary>
    private static void LoadUnlessTouring(string scene, SceneType type)
    {
        if (CameraHighlightController.HoldsStill)
            return;

        LoadingScreen.Instance?.Fade(fadeIn: true, () =>
        {
            // Set before the load, so that the new scene already finds its type when it starts.
            SceneCacheController.ActiveSceneType = type;
            Scene.Load(scene);
        });
    }

    private static void ToggleCanvasGroup(SceneObject? item)
    {
        // A missing AlphaGroup is added on first use; a null item ends the call here.
        if (item?.GetOrAdd<AlphaGroup>() is not { } group)
            return;

        // Snaps to one end: 0.8 goes to 0, while 0.3 and exactly 0.5 go to 1. The two flags below
        // are inverted from their own values, not worked out from the alpha.
        group.Alpha = group.Alpha > 0.5f ? 0 : 1;
        group.Interactable = !group.Interactable;
        group.IgnoresPointer = !group.IgnoresPointer;
    }
}

public sealed record DebugEntry(string Category, Action Run, string? DisplayName = null)
{
    /// <summary>
    /// Without a display name the method's own name is shown, so renaming ShowBanner would rename
    /// its entry.
    /// </summary>
    public string Name => DisplayName ?? Run.Method.Name;
}
