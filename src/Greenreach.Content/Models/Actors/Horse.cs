/*
 * Assembles the pony from the meshes of one breed, either alone or with a rider. The trunk is the
 * parent of the neck, tail, legs and rider, so moving it moves them all. A single Animator on the
 * root drives horse and rider, and its clips find the parts by the names declared here and in Rig.
 */
namespace Greenreach.Content.Models.Actors;

/// <summary>The king's pony, facing +z.</summary>
public static class Horse
{
    /// <summary>The part that carries the others, and any barding. Its origin is on the ground.</summary>
    public const string Body = "horse";

    /// <summary>
    /// HorseMoves addresses the parts by these names.
    /// </summary>
    internal const string Neck = "neck";
    internal const string Tail = "tail";
    internal const string Forelegs = "forelegs";
    internal const string Hindlegs = "hindlegs";

    /// <summary>
    /// Built once; every horse shares these meshes.
    /// </summary>
    internal static readonly Breed Pony = new(coat: Color.Hex(0xC9813F), mane: Color.Hex(0xFFF0C8), cloth: Palette.RoyalBlue);

    public static SceneObject Riderless() => new SceneObject("figure").With(new Animator(HorseMoves.Graph), Parts());

    /// <param name="moves">Made by <see cref="HorseMoves.Carrying"/>.</param>
    public static SceneObject Carrying(Figure rider, AnimationGraph moves)
    {
        // Parts leaves out the rider's own root and Animator. This height puts the hips at about
        // 2.5, just above the saddle.
        var seated = rider.Parts().At(0, 1.9f, -0.25f);
        // The legs move out from 0.34 to 0.6 and splay to clear the trunk. The lookup cannot fail,
        // as Parts makes both legs for any figure.
        seated.FindInTree(Rig.LeftLeg)!.At(-0.6f, 0.6f, 0.2f).Turned(pitch: -20, roll: -32);
        seated.FindInTree(Rig.RightLeg)!.At(0.6f, 0.6f, 0.2f).Turned(pitch: -20, roll: 32);
        return new SceneObject("figure").With(new Animator(moves), Parts().With(seated));
    }

    private static SceneObject Parts() => Pony.Trunk.ShownAsActor(Body).With(
        Pony.NeckAndHead.ShownAsActor(Neck).At(0, 1.75f, 1.2f),
        Pony.Brush.ShownAsActor(Tail).At(0, 2, -1.42f),
        Pony.LegPair.ShownAsActor(Forelegs).At(0, 1.2f, 0.95f),
        Pony.LegPair.ShownAsActor(Hindlegs).At(0, 1.2f, -0.95f));
}
