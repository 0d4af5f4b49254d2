/*
 * Builds the game's configuration assets and hands them to scenes through a registry. The array is
 * filled when a GameAssets is constructed, which is also when the lists of Catalogue are gathered.
 * Registry fetches the instance that PerApp holds and wraps its array.
 */
using Greenreach.Content.Sounds;
using Greenreach.Content.Templates.Weapons;
using Greenreach.Game.Combat.Weapons;
using Greenreach.Game.Monetization.Ads;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Content;

/// <summary>The configuration assets. An app makes them once, and every scene lists the same ones.</summary>
public sealed class GameAssets
{
    private readonly ConfigAsset[] all =
    [
        GameTunables.Create(),
        new CombatWeaponSet { Weapons = Armoury.Create() },
        SoundTable.Create(),
        new TemplateMap { templates = [.. Catalogue.Templates()] },
        new VFXConfig { map = [.. Catalogue.Effects()] },
        new ContextUIConfiguration { map = Catalogue.Labels() },
        new DialogDataManager { DialogDatas = Catalogue.Dialogs() },
        new AnalyticsManager(),
        // Unlike the publisher, the mediation service reports each impression.
        new MediationAdManager
        {
            BannerAdUnitId = "banner",
            BannerBackground = Color.Black,
            InterstitialAdUnitId = "interstitial",
            RewardedAdUnitId = "video",
        },
        new NotficationsManager
        {
            OnPauseLocalNotifications =
            [
                new("The piles are full", "Your villagers have been busy. Come and collect!", DelayedHour: 2, DelayedMinutes: 0),
                new("The blight is waiting", "Greenreach needs its king.", DelayedHour: 23, DelayedMinutes: 30),
            ],
        },
    ];

    /// <summary>
    /// Each call makes a new registry around the same array, so the asset objects are shared. A
    /// change that one scene makes to an asset is seen by the others.
    /// </summary>
    public static AssetRegistry Registry() => new() { scriptableMap = PerApp.Get<GameAssets>().all };
}
