/*
 * Turns a drag into a walking direction once a frame and applies it to the body in the physics
 * step. The field direction carries it from one to the other. The camera is moved last, back along
 * its own line of sight from the walker.
 */
using Greenreach.Content.Models.Actors;

namespace Greenreach.Playtest.Showcase;

/// <summary>Walks the way the pointer is dragged, with the camera behind.</summary>
public sealed class Stroller : Component
{
    private const float Speed = 9;
    private const float DegreesPerStep = 16;
    private const float CameraDistance = 80;

    private Vector2? dragStart;
    private Vector3 direction;

    public required Animator Animator { get; init; }

    public required Camera Camera { get; init; }

    protected override void OnFrame()
    {
        // A press that begins on a widget sets no start, so dragging a slider does not move the
        // king. Letting go clears the start.
        if (Pointer.Primary.WentDown && !UiInput.IsOverUi)
            dragStart = Pointer.Position;
        else if (!Pointer.Primary.IsHeld)
            dragStart = null;

        // Without a drag the pointer is subtracted from itself, which gives zero and stops the
        // run. Normalising makes a short drag walk as fast as a long one.
        direction = (Pointer.Position - (dragStart ?? Pointer.Position)).Normalised().OnGround();
        Animator.SetBool(Cue.Run, direction != Vector3.Zero);
    }

    protected override void OnPhysicsStep()
    {
        var body = Require<Body>();
        body.Velocity = direction * Speed;
        // Skipped while he stands, so he keeps facing the way he last went.
        if (direction != Vector3.Zero)
            body.Yaw = Turn.Towards(body.Yaw, Turn.YawOf(direction), DegreesPerStep);
    }

    protected override void OnLateFrame() => Camera.Position = Position - Camera.Owner.Forward * CameraDistance;
}
