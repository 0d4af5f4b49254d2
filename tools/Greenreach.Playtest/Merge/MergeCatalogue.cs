/*
 * Defines a sample merge board as data and templates. Pieces pairs each item's rules with its
 * look: Config takes the rules, and Templates builds a scene object under the same id, so the two
 * can't drift apart. Registry puts both, with the board's effects and labels, ahead of the game's
 * own assets. Templates hold functions, so objects are built when a template is called and not
 * when the registry is.
 */
using Greenreach.Content;
using Greenreach.Content.Models;
using Greenreach.Content.Sounds;
using Greenreach.Content.Templates.Effects;
using Greenreach.Content.Tunables;
using Greenreach.Game.MergeGrid;

namespace Greenreach.Playtest.Merge;

/// <summary>The items, orders and templates of the sample board.</summary>
public static class MergeCatalogue
{
    /// <summary>
    /// The ids of the crates serve as item ids in Pieces, as prefab ids in Config and, through
    /// Pieces, as template ids, so all of these must agree.
    /// </summary>
    public const string Crate = "crate";
    public const string RewardedCrate = "rewarded_crate";
    public const string Cell = "cell";
    public const string CrateCell = "crate_cell";
    public const string Platform = "order_platform";

    private const string Garden = "garden";
    private const string Treasure = "treasure";
    /// <summary>
    /// Names both the crates' family and the loot table in Config that their lootId points to.
    /// </summary>
    private const string Supplies = "supplies";

    // Whatever an order may ask for evolves in pairs, so it never rests as a stack that a platform would take whole.
    private static readonly (MergeItem Item, Template Look)[] Pieces =
    [
        (new("seedling", Garden, level: 1, stacks: 3, evolveTo: "tulip"), Look.Of(MergeModels.Seedling)),
        (new("tulip", Garden, level: 2, stacks: 2, evolveTo: "rose_tub"), Look.Of(MergeModels.Tulip)),
        (new("rose_tub", Garden, level: 3, stacks: 2, evolveTo: "apple_tree"), Look.Of(MergeModels.RoseTub)),
        (new("apple_tree", Garden, level: 4, stacks: 2, evolveTo: "golden_tree"), Look.Of(MergeModels.AppleTree)),
        (new("golden_tree", Garden, level: 5), Look.Of(MergeModels.GoldenTree)),
        (new("nugget", Treasure, level: 1, stacks: 3, evolveTo: "coins"), Look.Of(MergeModels.Nugget)),
        (new("coins", Treasure, level: 2, stacks: 2, evolveTo: "purse"), Look.Of(MergeModels.Coins)),
        (new("purse", Treasure, level: 3, stacks: 2, evolveTo: "goblet"), Look.Of(MergeModels.Purse)),
        (new("goblet", Treasure, level: 4, stacks: 2, evolveTo: "crown"), Look.Of(MergeModels.Goblet)),
        (new("crown", Treasure, level: 5), Look.Of(MergeModels.Crown)),
        (new(Crate, Supplies, level: 0, lootId: Supplies), Look.Of(MergeModels.Crate)),
        (new(RewardedCrate, Supplies, level: 0, lootId: Supplies), Look.Of(MergeModels.Present)),
    ];

    /// <summary>
    /// Called anew for each platform that is built.
    /// </summary>
    private static readonly Template Pedestal = Look.Of(MergeModels.Pedestal);

    /// <summary>The game's assets, with the board's own in front, where they win.</summary>
    internal static AssetRegistry Registry() => new()
    {
        scriptableMap =
        [
            Config(),
            new TemplateMap { templates = [.. Templates(), .. Catalogue.Templates()] },
            new VFXConfig { map = [Confetti("confetti_small", size: 1), Confetti("confetti", size: 3), .. Catalogue.Effects()] },
            new ContextUIConfiguration { map = [.. MergeLabels.All, .. Catalogue.Labels()] },
            .. GameAssets.Registry().scriptableMap,
        ],
    };

    /// <summary>
    /// Every id in the loot and orders must be an item in Pieces. Orders lie far apart in effort:
    /// with the stacks given there, a purse takes 2 x 3 = 6 nuggets and a crown 2 x 2 x 2 x 3 = 24,
    /// so the order for three crowns takes 72.
    /// </summary>
    private static MergeGameConfig Config() => new()
    {
        CratePrefabId = Crate,
        RVCratePrefabId = RewardedCrate,
        RVCrateSpawnInterval = 4,
        RVCrateDropCount = 3,
        RVCrateAmountPerDrop = 2,
        items = [.. Pieces.Select(piece => piece.Item)],
        loots = [new(Supplies, new QuantityData("seedling", 3), new QuantityData("nugget", 3))],
        orders =
        [
            new("tulip", highestItemIdInOrder: "tulip", lowestCount: 2, highestCount: 2),
            new("purse", highestItemIdInOrder: "purse", lowestCount: 2, highestCount: 3),
            new("apple_tree", highestItemIdInOrder: "apple_tree", lowestCount: 2, highestCount: 3),
            new("crown", highestItemIdInOrder: "crown", lowestCount: 3, highestCount: 3),
        ],
    };

    /// <summary>
    /// Each piece's look is called inside the function, once for every object built from the
    /// template.
    /// </summary>
    private static IEnumerable<TemplateMap.Template> Templates() =>
    [
        .. Pieces.Select(piece => new TemplateMap.Template(piece.Item.id, () => Item(piece.Item.id, piece.Look()))),
        Checkered(Cell, Palette.Panel, Palette.Sand),
        Checkered(CrateCell, Palette.Wood, Palette.Wood.Lighter(0.15f)),
        new(Platform, () => new SceneObject("platform") { Layer = Layers.Scenery }.With(
            Pedestal(),
            new CapsuleCollider(1.5f, height: 3),
            new OrderPlatform { animationTime = 0.6f, animationHeight = 5, aniamtionDelay = 0.25f },
            new ContextUIAttacher { ContextUIId = MergeLabels.Order, Offset = new Vector3(0, -1, -1.8f) })),
    ];

    /// <summary>
    /// The model is both a child of the object and the Render of its instance component. Only the
    /// rewarded crate gets its own component, with a fallback family, and a countdown label; the
    /// plain crate is treated like any other item, stack label included.
    /// </summary>
    private static SceneObject Item(string id, SceneObject model) => new SceneObject(id).With(
        model.At(0, 0.15f, 0),
        new BoxCollider(3, 1.6f, 3),
        new InputSelectable { IsOneShot = true, onSelectSFX = Sfx.Pop, randomPitch = true },
        id == RewardedCrate
            ? new RVCrateItemInstance { Render = model, FallbackFamilyId = Garden }
            : new ItemInstance { Render = model },
        new ContextUIAttacher
        {
            ContextUIId = id == RewardedCrate ? MergeLabels.Countdown : MergeLabels.Stack,
            Offset = -Vector3.UnitZ,
        });

    /// <summary>
    /// Makes one tile look per colour, once for the template, so two colours give two faces in the
    /// order they were passed.
    /// </summary>
    private static TemplateMap.Template Checkered(string id, params Color[] colors)
    {
        var tiles = Array.ConvertAll(colors, color => Look.Of(() => MergeModels.Tile(color)));
        return new(id, () =>
        {
            // Called for each cell, and the same faces go to the scene object and to CellInstance,
            // which therefore refers to the tiles of its own cell.
            var faces = Array.ConvertAll(tiles, tile => tile());
            return new SceneObject(id).With(faces).With(new CellInstance { Renders = faces });
        });
    }

    /// <summary>
    /// Size scales the counts as well as the spread: 1 gives 5 stars and 4 pieces of debris in each
    /// of three colours, 12 in all, while 3 gives 15 stars and 36 pieces.
    /// </summary>
    private static VFXMap Confetti(string id, int size) => Fx.Pooled(id, () =>
    [
        Fx.Ripple(Palette.Gold, diameter: 5 * size),
        Fx.Stars(Palette.Gold, count: 5 * size, radius: size),
        .. new[] { Palette.Coral, Palette.Crystal, Palette.Gem }.Select(color => Fx.Debris(color, count: 4 * size).At(0, 1.5f, 0)),
    ]);
}
