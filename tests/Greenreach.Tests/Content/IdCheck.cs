/*
 * Follows the names that sheets, tunables, scenes and templates give to other things, and notes
 * those that lead nowhere. Each applies a given test to the ids it picks from rows, while
 * CheckIdsOf reads an object's properties by reflection and lets TestFor choose the test from the
 * property's name. Both add to the shared list of faults, so a test must end by handing that list
 * to Faults.None, or it passes whatever was found. The lookups behind the tests read loaded data,
 * for which a camp game is opened.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Greenreach.Content;
using Greenreach.Content.Sounds;
using Greenreach.Game.Combat.Weapons;
using Greenreach.Game.Hud.Intro;
using Greenreach.Game.World.Chests;

namespace Greenreach.Tests.Content;

/// <summary>
/// The part of the content check that follows ids. A feature adds a line for each place that names something, and if need be
/// a way to tell that the thing is there.
/// </summary>
public sealed class IdCheck : IDisposable
{
    /// <summary>
    /// Matched by Array.Find, so the first entry with a fitting ending wins, and case matters. A
    /// property called HitSFX, say, has to name a sound, and one called SpawnTemplateId a template.
    /// A property with none of these endings goes unchecked unless it is marked as localised text.
    /// </summary>
    private static readonly (string[] Endings, Func<string, bool> Test)[] TestsByEnding =
    [
        (["SFX", "AudioId"], IsSound),
        (["VFX"], IsEffect),
        (["Template", "TemplateId", "PrefabId"], IsTemplate),
        (["ContextUIId"], IsLabel),
        (["ItemId"], IsItem),
        (["Dialog", "DialogId"], IsDialog),
        (["LevelId", "SceneLoad"], Scene.CanLoad),
    ];

    private readonly TestGame game = TestGame.InCamp();
    /// <summary>
    /// Starts empty for each test, because xUnit makes a new instance of the class for each.
    /// </summary>
    private readonly List<string> faults = [];

    private static DataLoader Data => DataLoader.Instance;

    private static GameConfig Config => GameConfig.Instance;

    private static IEnumerable<BuildingUpgradeData> BuildingLevels => Data.BuildingUpgradeData.Values.SelectMany(levels => levels);

    private static IEnumerable<CombatLevelData> Battles =>
        [.. Data.CombatLevelData.Values, .. Data.DungeonLevelData.Values, .. Data.PortalLevelData.Values];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_id_in_the_sheets_resolves()
    {
        Each(Data.ItemData.Values, item => [item.image], IsIcon);
        Each(BuildingLevels, level => [level.name], IsText);
        Each(BuildingLevels, level => [level.harvestId, level.rewardItem, .. level.orders.Select(line => line.itemId)], IsItem);
        Each(BuildingLevels, level => [level.unitTemplate], IsTemplate);
        Each(Data.LevelXPData, level => [level.enemyRewardObject], IsTemplate);
        // It is not enough that the item exists: it also needs a produce template that resolves.
        Each(Data.LevelXPData, level => [level.chestAddedProduce], CanBeThrown);
        // Covers the chests that stand in the running camp, as FindAll searches the live scene.
        Each(Scene.FindAll<ChestController>(), chest => chest.GetSpawnItems().Keys, CanBeThrown);
        Each(Data.LevelXPData, level => [level.chestAddedGear], IsGear);
        Each(Data.KingUpgradeData, level => [level.orderItem], IsItem);
        Each(Data.GearData.Values, gear => [gear.icon], IsIcon);
        Each(Data.GearData.Values, gear => [gear.name], IsText);
        Each(Data.GearData.Values, gear => gear.tomeStatRarity, IsTome);
        Each(Data.TraderItemData.Values, recipe => [recipe.itemId, .. recipe.components], IsItem);
        Each(Data.KeepUpgradeData.Values, step => [step.mainTrackReqItem], IsItem);
        Each(Data.MainTaskData, task => [task.icon], IsIcon);
        Each(Data.MainTaskData, task => [task.rewardItem], IsItem);
        // What targetId names depends on the type of task, so tasks are picked by type before
        // their ids are tested: items here, buildings on the next line, and outposts further down
        // for docking. A new type of task with a target needs a line of its own.
        Each(Tasks(MainTaskType.HARVEST, MainTaskType.TRADE), task => [task.targetId], IsItem);
        Each(Tasks(MainTaskType.BUILD_LEVEL, MainTaskType.HEAL_BEACON), task => [task.targetId], Data.BuildingUpgradeData.ContainsKey);
        Each(Data.DynamicRVData.Values, row => row.dynamicHUDResourceMap.Select(pair => pair.id), IsItem);
        Each(Data.DynamicRVData.Values, row => row.dynamicChestResourceMap.Select(pair => pair.id), IsItem);
        Each(Data.StoreData, pack => [pack.requiresItemId], IsItem);
        Each(Data.StoreData, pack => pack.rarityDrop.Select(drop => drop.id), IsRarity);
        Each(Data.SpecialOfferData.Values, offer => [offer.hudIcon], IsIcon);
        Each(Data.SpecialOfferData.Values, offer => offer.rewardsMap.Select(reward => reward.id), IsReward);
        Each(Data.OutpostData.Values, outpost => [outpost.icon], IsIcon);
        Each(Data.OutpostData.Values, outpost => [outpost.name], IsText);
        Each(Data.OutpostData.Values, outpost => [outpost.harvestLevel], Scene.CanLoad);
        // The camp is a valid place to dock but has no row among the outposts, so it is let
        // through by name.
        Each(Tasks(MainTaskType.DOCK_OUTPOST), task => [task.targetId], id => id is "camp" || Data.OutpostData.ContainsKey(id));
        // A colour is not an id, but the same helper serves: the test is whether the code can be
        // parsed.
        Each(Data.OutpostData.Values, outpost => [outpost.colorCode], code => Color.Parse(code) is not null);
        Each(Battles, battle => battle.winRewards.Concat(battle.loseRewards).Select(reward => reward.id), IsReward);
        Each(Battles, battle => [battle.eliteTemplateId, .. battle.enemyPool], IsTemplate);
        Each(Data.CombatXPData.Values, level => level.dropXpTemplate, IsTemplate);
        Each(Data.DungeonLevelData.Values, dungeon => dungeon.orders.Select(line => line.itemId), IsItem);
        Each(Data.CombatTomeData, tome => [tome.icon], IsIcon);
        Each(Data.CombatTomeData, tome => [tome.name], IsText);

        // A misspelt member of an enumeration is only warned of.
        Faults.None([.. faults, .. game.Host.Warnings]);
    }

    // A rarity's amount is its chance in a hundred, and is easily mistaken for a count.
    [Fact]
    public void No_battle_promises_gear_that_hardly_ever_drops() => Faults.None(
        from battle in Battles
        from reward in battle.winRewards
        where IsRarity(reward.id) && reward.amount < 10
        select $"Level {battle.level} drops {reward.id} gear {reward.amount} % of the time; a sure piece is {reward.id}:100");

    [Fact]
    public void Every_id_in_the_tunables_resolves()
    {
        // Takes each public field of Items as an item id. GetValue(null) reads a static field, and
        // the cast would throw on one that is not a string.
        Each(typeof(Items).GetFields(), constant => [(string?)constant.GetValue(null)], IsItem);
        // Wrapping the one configuration in an array lets it pass through Each as a row, and a
        // fault is then reported under its type name.
        Each([Config], config => [config.HCItemId, .. config.GearTypeMap.Select(type => type.BlueprintId)], IsItem);
        Each([Config], config => config.GearChestStoreChestIds, id => Data.GetStoreData(id) is not null);
        // This property's name has none of the known endings, so CheckIdsOf on the next line would
        // pass it over.
        Each([Config], config => [config.EvilLaught], IsSound);
        CheckIdsOf(Config);
        // Walks the enumeration instead of the configured entries, so a rarity without an entry
        // ends the test with an exception where it would otherwise go unnoticed. The boosters on
        // the next line are treated alike.
        Each(Enum.GetValues<Rarity>(), rarity => [Config.EntryFor(rarity)!.Name], IsText);
        Each(Enum.GetValues<BoosterType>(), booster => [Config.EntryFor(booster)!.Description], IsText);
        Each(Config.StatMap, stat => [stat.Name], IsText);
        Each(Config.CombatWeaponControllers, weapon => [weapon.Name, weapon.Description], IsText);
        Each(Config.CombatWeaponControllers, weapon => FileOf(weapon.Icon), IsFile);
        Each(Config.KeepUpgradeStatMap, perk => [perk.Name, perk.ValueFormat], IsText);
        Each(Config.GearTypeMap, type => FileOf(type.Icon), IsFile);
        Each(Config.StatMap, stat => FileOf(stat.Image), IsFile);
        Each(Config.KeepUpgradeStatMap, perk => FileOf(perk.Icon), IsFile);
        Each(Config.BoosterConfigs, booster => FileOf(booster.Icon), IsFile);

        Faults.None(faults);
    }

    [Fact]
    public void Every_id_in_the_scenes_and_templates_resolves()
    {
        // Gathers scenes, templates, effects and labels as functions that build a tree, so that
        // one pass can search them all.
        Template[] everything =
        [
            .. GreenreachGame.Setup().Scenes.Select(scene => scene.Build),
            .. Catalogue.Templates().SelectMany(entry => entry.templates),
            .. Catalogue.Effects().SelectMany(entry => entry.templates),
            .. Catalogue.Labels().Select(entry => entry.ContextUi),
        ];
        // The list is made at once because two passes follow; a lazy query would build every tree
        // a second time.
        var components = everything.SelectMany(template => template().GetAllInTree<Component>()).ToList();

        components.ForEach(CheckIdsOf);
        // Slides sit in a property of the panel. CheckIdsOf looks at string properties alone and
        // does not enter them, so they get a pass of their own.
        foreach (var slide in components.OfType<IntroSlidesPanel>().SelectMany(intro => intro.Slides))
            CheckIdsOf(slide);

        Faults.None(faults);
    }

    /// <summary>
    /// Holders from all scenes are grouped together, so one id used in two scenes is a fault as
    /// well. An id of 0 is a fault even with a single holder.
    /// </summary>
    [Fact]
    public void No_two_objects_of_any_scenes_share_a_unique_id() => Faults.None(
        from scene in GreenreachGame.Setup().Scenes
        from holder in scene.Build().GetAllInTree<UniqueID>()
        group $"{scene.Name}: {holder.Owner}" by holder.ID into sharers
        where sharers.Key == 0 || sharers.Count() > 1
        select $"{sharers.Key} is the id of {string.Join(" and ", sharers)}");

    private static IEnumerable<MainTaskData> Tasks(params MainTaskType[] types) =>
        Data.MainTaskData.Where(task => types.Contains(task.taskType));

    /// <summary>
    /// Only an SvgSprite has a path to check. Any other sprite, or none, gives null, which Each
    /// passes over.
    /// </summary>
    private static string?[] FileOf(Sprite sprite) => [(sprite as SvgSprite)?.Path];

    private static bool IsFile(string path) => AssetFolder.Shipped.Contains(path);

    private static bool IsIcon(string name) => Data.GetIcon(name) is not null;

    private static bool IsText(string key) => Data.LocalizationData.ContainsKey(key);

    /// <summary>
    /// An id is a sound if some public field of Sfx holds that very text; the name of the field
    /// plays no part.
    /// </summary>
    private static bool IsSound(string id) => typeof(Sfx).GetFields().Any(sound => id.Equals(sound.GetValue(null)));

    private static bool IsTemplate(string id) => TemplateMap.Instance.GetTemplateData(id) is not null;

    private static bool IsEffect(string id) => VFXConfig.Instance.map.Any(effect => effect.id == id);

    private static bool IsLabel(string id) => AssetSingleton<ContextUIConfiguration>.Required.GetContextUI(id) is not null;

    // A building names a dialog by its own id, and need not have one.
    private static bool IsDialog(string id) =>
        Catalogue.Dialogs().Exists(dialog => dialog.Id == id) || Data.BuildingUpgradeData.ContainsKey(id);

    private static bool IsItem(string id) => Data.ItemData.ContainsKey(id);

    /// <summary>
    /// Fails for an unknown item before its template is looked up.
    /// </summary>
    private static bool CanBeThrown(string id) => Data.GetItemData(id) is { } item && IsTemplate(item.produceTemplate);

    private static bool IsGear(string id) => Data.GearData.ContainsKey(id);

    private static bool IsTome(string id) => Data.CombatTomeData.Any(tome => tome.id == id);

    /// <summary>
    /// Case matters: "Legendary" is a rarity and "legendary" is not.
    /// </summary>
    private static bool IsRarity(string name) => Enum.GetNames<Rarity>().Contains(name);

    /// <summary>
    /// Rewards mix several kinds of id, so any one kind will do. The last test is loose: any id
    /// with "resources" somewhere in it passes.
    /// </summary>
    private static bool IsReward(string id) =>
        IsItem(id) || IsGear(id) || IsRarity(id) || id is "blueprint" or "xp" or "worker" || id.Contains("resources");

    /// <summary>Notes each id that does not resolve. An empty one names nothing, and passes.</summary>
    private void Each<T>(
        IEnumerable<T> rows,
        Func<T, IEnumerable<string?>> idsOf,
        Func<string, bool> resolves,
        [CallerArgumentExpression(nameof(resolves))] string test = "") =>
        faults.AddRange(
            from id in rows.SelectMany(idsOf)
            where !string.IsNullOrEmpty(id) && !resolves(id)
            select $"{typeof(T).Name} names \"{id}\", which fails {test}");

    /// <summary>The end of a property's name says what kind of id it holds, so a new component needs no new line here.</summary>
    private static Func<string, bool>? TestFor(PropertyInfo property) =>
        property.IsDefined(typeof(LocalizedStringAttribute)) ? IsText
        : Array.Find(TestsByEnding, kind => kind.Endings.Any(property.Name.EndsWith)).Test;

    /// <summary>
    /// Looks at public string properties that have a setter, so computed ones are left out. Where
    /// no ending fits, Array.Find returns an empty pair whose Test is null, and the property is
    /// skipped, as is one that is null or empty. The message takes its last word from the test's
    /// method name, so a lambda in TestsByEnding would make it hard to read.
    /// </summary>
    private void CheckIdsOf(object holder) => faults.AddRange(
        from property in holder.GetType().GetProperties()
        where property.PropertyType == typeof(string) && property.CanWrite
        let resolves = TestFor(property)
        where resolves is not null && property.GetValue(holder) is string { Length: > 0 } id && !resolves(id)
        select $"{holder.GetType().Name}.{property.Name} names \"{property.GetValue(holder)}\", which fails {resolves.Method.Name}");
}
