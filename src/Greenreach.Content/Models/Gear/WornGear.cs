/*
 * Turns a gear id into something that hangs on the king's model and can be switched on and off.
 * HangOn looks first in Pieces, whose templates go under a named mount, and then in Horses, whose
 * breeds are put on by a BreedSwitch. Either way Hang adds the result hidden, and the caller shows
 * it when it is worn. The usual axe and crown are handed out separately, so that the caller can
 * hide them meanwhile.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Gear;

/// <summary>What each piece of gear looks like on the <see cref="King"/>.</summary>
public static partial class WornGear
{
    /// <summary>
    /// Two pieces with one id would make ToDictionary throw when the class is initialised.
    /// </summary>
    private static readonly Dictionary<string, (string Mount, Template Model)> Pieces = new[]
    {
        Piece("woodcutter_axe", Rig.Hand, WoodcutterAxe),
        Piece("knight_sword", Rig.Hand, KnightSword),
        Piece("war_hammer", Rig.Hand, WarHammer),
        Piece("sun_blade", Rig.Hand, SunBlade),
        Piece("leather_cap", Rig.Hat, LeatherCap),
        Piece("iron_helm", Rig.Hat, IronHelm),
        Piece("horned_helm", Rig.Hat, HornedHelm),
        Piece("royal_crown", Rig.Hat, RoyalCrown),
        Piece("leather_vest", Rig.Torso, LeatherVest),
        Piece("chain_mail", Rig.Torso, ChainMail),
        Piece("plate_armor", Rig.Torso, PlateArmor),
        Piece("royal_robe", Rig.Torso, RoyalRobe),
        Piece("lucky_clover", Rig.OffHand, LuckyClover),
        Piece("ruby_ring", Rig.OffHand, RubyRing),
        Piece("moon_amulet", Rig.OffHand, MoonAmulet),
        Piece("war_horn", Rig.OffHand, WarHorn),
    }.ToDictionary();

    /// <summary>
    /// A breed is made when a mounted king first needs it, then shared by all horses of that id.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Breed>> Horses = new()
    {
        ["brown_pony"] = new(() => new Breed(coat: Wood.Darker(0.15f), mane: Straw, cloth: Leaf)),
        ["white_steed"] = new(() => new Breed(coat: Snow, mane: Gold, cloth: RoyalBlue, barding: Caparison(RoyalBlue))),
        ["war_charger"] = new(() => new Breed(coat: Iron, mane: RoyalRed, cloth: RoyalRed, Chanfron(), Caparison(RoyalRed))),
        ["unicorn"] = new(() => new Breed(coat: Snow, mane: Gem.Lighter(0.25f), cloth: Blossom, Alicorn())),
    };

    /// <summary>
    /// Pieces come before horses, and HangOn accepts each of these ids.
    /// </summary>
    public static IEnumerable<string> Ids => Pieces.Keys.Concat(Horses.Keys);

    /// <summary>
    /// Hangs a piece on the king's model and returns it, switched off: it is worn while it is switched on. A horse shows only on
    /// the mounted king.
    /// </summary>
    public static SceneObject HangOn(SceneObject king, string gearId)
    {
        // The model must contain the mount that the piece names.
        if (Pieces.TryGetValue(gearId, out var piece))
            return Hang(king.FindInTree(piece.Mount)!, piece.Model());

        // An id in neither table throws KeyNotFoundException here.
        var breed = Horses[gearId];
        // Only a mounted king has the horse's body in his tree.
        var isMounted = king.FindInTree(Horse.Body) is not null;
        // On foot the object stays empty, so the caller can switch it like any other gear. A
        // BreedSwitch would look for horse parts that are not there.
        return Hang(king, new SceneObject(gearId).With(isMounted ? new BreedSwitch(king, breed.Value) : null));
    }

    /// <summary>The axe, to be switched off while he has another weapon.</summary>
    public static SceneObject UsualWeapon(SceneObject king) => king.FindInTree(Rig.Hand)!.Children[0];

    /// <summary>The crown, to be switched off while he has a helmet.</summary>
    public static SceneObject UsualHat(SceneObject king) => king.FindInTree(Rig.Hat)!.Children[0];

    /// <summary>
    /// Returns the piece and not the mount, since the piece is what the caller switches.
    /// </summary>
    private static SceneObject Hang(SceneObject mount, SceneObject piece)
    {
        // Hidden before it is added, so nothing shows until the caller asks. It joins behind the
        // mount's own item, which UsualWeapon and UsualHat expect at index 0.
        mount.With(piece.Hidden());
        return piece;
    }

    /// <summary>
    /// The nested pair lets ToDictionary take the id as key and the rest as value.
    /// </summary>
    private static (string, (string, Template)) Piece(string id, string mount, Func<MeshBuilder> shape) =>
        (id, (mount, Look.Part(id, shape, Material.Actor)));

    /// <summary>
    /// The gold band is 0.01 wider than the cloth, so that it shows at the sides.
    /// </summary>
    private static MeshBuilder Caparison(Color cloth) => Group(
        Box(1.75f, 1.2f, 3.2f, cloth, bevel: 0.3f).Tapered(0.9f, 0.97f).At(0, 0.75f, 0),
        Box(1.76f, 0.2f, 3.2f, Gold, bevel: 0.08f).At(0, 0.88f, 0));

    private static MeshBuilder Chanfron() => Group(
        Box(0.66f, 0.2f, 1.3f, Steel, bevel: 0.06f).Turned(pitch: 8).At(0, 0.82f, 0.4f),
        Cone(0.16f, 0.6f, Steel, sides: 4).At(0, 0.95f, 0.45f));

    private static MeshBuilder Alicorn() =>
        Cone(0.22f, 1.6f, Gold, sides: 5).Fading(Lamplight).Turned(pitch: 14).At(0, 0.85f, 0.35f);
}
