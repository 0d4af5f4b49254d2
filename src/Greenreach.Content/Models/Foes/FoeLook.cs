using Greenreach.Content.Models.Actors;

namespace Greenreach.Content.Models.Foes;

/// <summary>
/// One kind of foe, facing +z. Hundreds are in sight at once, so it is no more than a body and two limbs. It answers to the bools
/// <see cref="Cue.Run"/> and <see cref="Cue.WindUp"/> and the triggers <see cref="Cue.Attack"/>, <see cref="Cue.Death"/> and
/// <see cref="Cue.Revive"/>.
/// </summary>
public sealed class FoeLook(AnimationGraph moves, float radius, float height, Func<MeshBuilder> body)
{
    internal const string Trunk = "trunk";
    internal const string Left = "left";
    internal const string Right = "right";

    private readonly Template trunk = Look.Part(Trunk, body, Material.Actor);
    private readonly List<Template> limbs = [];

    /// <summary>Of its bulk, for a collider.</summary>
    public float Radius => radius;

    /// <summary>Of its top, for a label.</summary>
    public float Height => height;

    /// <summary>A new model, with its <see cref="Animator"/> on the root.</summary>
    public SceneObject Build() => new SceneObject("foe").With(new Animator(moves), trunk().With(limbs.Select(limb => limb())));

    /// <summary>Adds a limb, shaped about its joint.</summary>
    internal FoeLook With(string name, Vector3 joint, Func<MeshBuilder> shape)
    {
        var limb = Look.Part(name, shape, Material.Actor);
        limbs.Add(() => limb().At(joint));
        return this;
    }

    /// <summary>Adds a right limb and its mirror image.</summary>
    internal FoeLook WithPair(Vector3 joint, Func<MeshBuilder> shape) =>
        With(Right, joint, shape).With(Left, joint with { X = -joint.X }, () => shape().Scaled(-1, 1, 1));
}
