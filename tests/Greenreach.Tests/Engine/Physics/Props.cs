/*
 * Builds the colliders and walkers of the physics tests and records how they move. Place spawns an
 * object with a collider, Actor gives it a body, and the chained helpers attach scripts that run
 * in each physics step or frame. Trace then plays frames and Strides turns its places into
 * distances.
 */
namespace Greenreach.Tests.Engine.Physics;

/// <summary>The things that physics tests put into the running scene.</summary>
internal static class Props
{
    public const float ActorRadius = 0.7f;

    /// <summary>
    /// Returns the collider in its own type, so that a test can set it up further and reach its
    /// object through Owner.
    /// </summary>
    public static T Place<T>(T collider, float x = 0, float z = 0, float yaw = 0)
        where T : Collider
    {
        new SceneObject("prop").At(x, 0, z).Turned(yaw: yaw).With(collider).Spawn();
        return collider;
    }

    public static Body Actor(float x = 0, float z = 0) =>
        Place(new CapsuleCollider(ActorRadius, 3), x, z).Owner.Add(new Body());

    /// <summary>
    /// Sets the whole velocity in each step, height included, so whatever a collision did to it
    /// lasts only until the next one.
    /// </summary>
    public static Body Walking(this Body body, float x, float z) => body.EachStep(() => body.Velocity = new Vector3(x, 0, z));

    public static Body EachStep(this Body body, Action action) => body.With(new StepScript(action));

    public static Body EachFrame(this Body body, Action action) => body.With(new FrameScript(action));

    /// <summary>Where the body's object is shown now and after each of the next frames.</summary>
    public static List<Vector3> Trace(this HeadlessHost host, Body body, int frames)
    {
        List<Vector3> places = [body.Owner.Position];
        for (var frame = 0; frame < frames; frame++)
        {
            host.Step();
            places.Add(body.Owner.Position);
        }

        return places;
    }

    /// <summary>
    /// Gives one distance fewer than there are places, and none for a single place.
    /// </summary>
    public static IEnumerable<float> Strides(this List<Vector3> places) => places.Zip(places.Skip(1), Vector3.Distance);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    private sealed class StepScript(Action action) : Component
    {
        protected override void OnPhysicsStep() => action();
    }

    private sealed class FrameScript(Action action) : Component
    {
        protected override void OnFrame() => action();
    }
}
