using Greenreach.Content.Models.Nature;
using Greenreach.Content.Sounds;

namespace Greenreach.Content.Templates.Harvest;

/// <summary>One kind of resource node. Each swing knocks one stack out of it.</summary>
/// <param name="Name">Also the stem of its effects' ids.</param>
/// <param name="Chips">The colour of what flies off when it is hit.</param>
public sealed record Resource(string Name, string Item, NodeLooks Looks, Growth Growth, Color Chips, int Stacks, float RegrowSeconds)
{
    public static readonly Resource Pine = new("pine", Items.Wood, Nodes.PineTree, Growth.Tree, Palette.DeepLeaf, 3, 20);
    public static readonly Resource RoundTree = Pine with { Name = "round_tree", Looks = Nodes.RoundTree, Chips = Palette.Sprout };
    public static readonly Resource Stone = new("rock", Items.Stone, Nodes.StoneRock, Growth.Rock, Palette.Stone, 4, 25);
    public static readonly Resource Wheat = new("wheat", Items.Wheat, Nodes.Wheat, Growth.Crop, Palette.Gold, 4, 15);
    public static readonly Resource Iron = new("iron_ore", Items.Iron, Nodes.IronOre, Growth.Rock, Palette.Rust, 5, 24);
    public static readonly Resource Crystal = new("crystal", Items.Crystal, Nodes.CrystalCluster, Growth.Gem, Palette.Crystal, 5, 28);
    public static readonly Resource Coral = new("coral", Items.Coral, Nodes.CoralReef, Growth.Rock, Palette.Coral, 3, 30);
    public static readonly Resource Amber = new("amber", Items.Amber, Nodes.AmberTree, Growth.Gem, Palette.Amber, 4, 35);
    public static readonly Resource Palm = Pine with { Name = "palm", Looks = Nodes.PalmTree, Chips = Palette.Leaf };
    public static readonly Resource Maple = Pine with { Name = "maple", Looks = Nodes.MapleTree, Chips = Palette.Rust };
    public static readonly Resource SnowyPine = Pine with { Name = "snowy_pine", Looks = Nodes.SnowyPine, Chips = Palette.Snow };

    public static IReadOnlyList<Resource> All { get; } =
        [Pine, RoundTree, Stone, Wheat, Iron, Crystal, Coral, Amber, Palm, Maple, SnowyPine];

    public string HitEffect => $"{Name}_hit";

    public string FelledEffect => $"{Name}_felled";
}

/// <summary>What a node is made of, which decides how it stands, sounds and ends.</summary>
/// <param name="Radius">Of its foot.</param>
public sealed record Growth(string HitSound, string FelledSound, Material Material, float Radius)
{
    public static readonly Growth Tree = new(Sfx.Chop, Sfx.TreeFall, Material.Foliage, 0.55f);
    public static readonly Growth Crop = new(Sfx.Reap, Sfx.Whoosh, Material.Foliage, 0.9f);
    public static readonly Growth Rock = new(Sfx.Mine, Sfx.Crumble, Material.Toon, 0.8f);
    public static readonly Growth Gem = Rock with { HitSound = Sfx.Crystal };
}
