namespace Greenreach.Content.Models.Actors;

/// <summary>
/// Anyone on two legs: three units tall, facing +z, and made of the shapes of <see cref="Anatomy"/> or others of their size.
/// A part without a mesh is still there, to hang variants on.
/// </summary>
public sealed record Figure
{
    public required Mesh Arm { get; init; }

    public required Mesh Leg { get; init; }

    public Mesh? Body { get; init; }

    public Mesh? Head { get; init; }

    public Mesh? Hat { get; init; }

    public Mesh? Cape { get; init; }

    public Mesh? Held { get; init; }

    public Mesh? OffHand { get; init; }

    public AnimationGraph Moves { get; init; } = FigureMoves.Graph;

    /// <summary>A new model, with its <see cref="Animator"/> on the root.</summary>
    public SceneObject Build() => new SceneObject("figure").With(new Animator(Moves), Parts());

    // The head is tipped back so that a camera high above sees the face.
    internal SceneObject Parts() => new SceneObject(Rig.Stance).With(
        Leg.ShownAsActor(Rig.LeftLeg).At(-0.34f, Anatomy.LegLength, 0),
        Leg.ShownAsActor(Rig.RightLeg).At(0.34f, Anatomy.LegLength, 0),
        Part(Rig.Torso, Body).At(0, Anatomy.LegLength, 0).With(
            Part(Rig.Head, Head).At(0, 1.05f, 0.05f).Turned(pitch: -16).With(Mount(Rig.Hat, Hat).At(0, 1.05f, 0)),
            Arm.ShownAsActor(Rig.LeftArm).At(-0.68f, 0.92f, 0).Turned(roll: -26).With(
                Mount(Rig.OffHand, OffHand).At(0, -Anatomy.ArmLength, 0).Turned(roll: 26)),
            Arm.ShownAsActor(Rig.RightArm).At(0.68f, 0.92f, 0).Turned(roll: 26).With(
                Mount(Rig.Hand, Held).At(0, -Anatomy.ArmLength, 0).Turned(pitch: 12, roll: -52)),
            Cape?.ShownAsActor(Rig.Cape).At(0, 1.05f, -0.15f),
            new SceneObject(Rig.Back).At(0, 0.6f, -1.3f)));

    private static SceneObject Part(string name, Mesh? mesh) => mesh?.ShownAsActor(name) ?? new SceneObject(name);

    // What is worn is the mount's first child, so that gear can take its place.
    private static SceneObject Mount(string name, Mesh? worn) => new SceneObject(name).With(worn?.ShownAsActor("worn"));
}
