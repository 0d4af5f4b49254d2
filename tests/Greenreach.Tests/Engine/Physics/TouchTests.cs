/*
 * Checks what components hear of triggers and collisions. An Ear on an object logs each contact
 * hook as a word and keeps what it met, and the tests play an exact number of physics steps, since
 * "stay" and "press" repeat. The usual trigger is a box that reaches 2 units from the origin along
 * x and z. The rig is new for each case, and an expected error must be taken from it before it is
 * disposed of.
 */
using static Greenreach.Tests.Engine.Physics.Props;

namespace Greenreach.Tests.Engine.Physics;

public sealed class TouchTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Both_sides_hear_a_trigger_once_and_it_stays_for_every_step_that_the_body_sleeps_in_it()
    {
        var box = Trigger().Owner.Add(new Ear());
        var king = new SceneObject("king")
            .With(new SceneObject("torso").With(new CapsuleCollider(1, 3).As(out var torso)), new Body().As(out var body))
            .Spawn()
            .Add(new Ear());
        // This step brings the entry, the next three a stay each. After the move the first step
        // brings the exit and the other two nothing.
        rig.Host.Step();
        body.Sleep();

        rig.Host.Step(3);
        body.Position = new Vector3(9, 0, 0);
        rig.Host.Step(3);

        Assert.Equal(["enter", "stay", "stay", "stay", "exit"], box.Heard);
        Assert.Equal(box.Heard, king.Heard);
        Assert.Equal((torso, box.Get<Collider>()), (box.Other, king.Other));
    }

    /// <summary>
    /// Covers both sides of the contact and several ways to end it. Each must lead to one exit,
    /// with no stay in the three steps that follow.
    /// </summary>
    [Theory]
    [InlineData("visitor destroyed")]
    [InlineData("visitor hidden")]
    [InlineData("visitor intangible")]
    [InlineData("trigger disabled")]
    [InlineData("trigger hidden")]
    public void An_entry_is_matched_by_an_exit_when_a_side_goes_away(string how)
    {
        var trigger = Trigger();
        var ear = trigger.Owner.Add(new Ear());
        var visitor = Actor();
        rig.Host.Step();

        switch (how)
        {
            case "visitor destroyed": visitor.Owner.Destroy(); break;
            case "visitor hidden": visitor.Owner.SetActive(false); break;
            case "visitor intangible": visitor.DetectsCollisions = false; break;
            case "trigger disabled": trigger.Enabled = false; break;
            case "trigger hidden": trigger.Owner.SetActive(false); break;
        }

        rig.Host.Step(3);

        Assert.Equal(["enter", "exit"], ear.Heard);
        // Other is set only on entry, so it still names the visitor after the exit.
        Assert.Same(visitor, ear.Other!.Get<Body>());
    }

    [Fact]
    public void A_pickup_that_destroys_itself_is_taken_once_and_a_faulty_listener_stops_nobody()
    {
        var chest = Trigger().Owner;
        // This listener throws before the next one is called, and that one must hear the entry all
        // the same.
        chest.Add(new Ear { Entered = () => throw new InvalidOperationException("jammed") });
        var ear = chest.Add(new Ear { Entered = chest.Destroy });
        // Both actors stand inside the chest's trigger from the start. The first entry destroys
        // the chest, so the second is not reported, and only one error is logged.
        Actor(x: -1);
        Actor(x: 1);

        rig.Host.Step(3);

        Assert.Equal(["enter"], ear.Heard);
        Assert.Contains("jammed", Assert.Single(rig.Host.TakeErrors()));
    }

    [Fact]
    public void A_collider_without_a_body_sets_off_triggers_only_once_code_has_walked_it()
    {
        var ear = Trigger().Owner.Add(new Ear());
        // The tree reaches into the trigger from the start. Neither that nor its growing and
        // turning below counts as an entry; only the walker, whose position code sets, is heard.
        var tree = Place(new CapsuleCollider(1, 5), x: 1);
        var walker = Place(new CapsuleCollider(1, 3), x: 9);
        rig.Host.Step();

        tree.Owner.Scaled(2).Turned(yaw: 70);
        walker.Position = Vector3.Zero;
        rig.Host.Step(2);

        Assert.Equal(["enter", "stay"], ear.Heard);
        Assert.Same(walker, ear.Other);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(135)]
    [InlineData(270)]
    public void A_collision_begins_once_with_its_point_on_the_side_that_was_hit(float yaw)
    {
        var side = Turn.Direction(yaw);
        var king = Actor().With(new Ear().As(out var kingsEar));
        king.IsKinematic = true;
        // The enemy starts 4 away and touches at 1.4, so at speed 6 it arrives after about 0.43
        // seconds. The wait of 0.7 leaves time for several presses.
        var enemy = Actor(side.X * 4, side.Z * 4).Walking(-side.X * 6, -side.Z * 6).With(new Ear().As(out var ear));

        rig.Host.Wait(0.7f);

        Assert.Equal(["collision", "press"], ear.Heard[..2]);
        Assert.Single(ear.Heard, "collision");
        // The king is kinematic and stays at the origin, so the point is one radius out on the
        // side the enemy came from. The normal heard by the enemy points from the king towards it.
        AssertNear(side * ActorRadius, ear.Contact.Point.Flat());
        AssertNear(side, ear.Contact.Normal);
        Assert.Equal((king, enemy), (ear.Contact.Other.Body, kingsEar.Contact.Other.Body));
    }

    [Fact]
    public void Layers_that_ignore_each_other_and_things_overhead_are_passed_unnoticed()
    {
        // Layer 1 now meets layer 0 alone. The ghost thus ignores the trigger it starts in and the
        // wall at x = 3, both on layer 2.
        LayerMatrix.Current.Limit(1, meetsOnly: LayerMask.Of(0));
        Trigger().Owner.Layer = 2;
        Place(new BoxCollider(1, 3, 9), x: 3).Owner.Layer = 2;
        // This bar begins at height 3.5, above the ghost's 3, though it is on a layer that the
        // ghost does meet.
        Place(new BoxCollider(1, 1, 9) { Centre = new Vector3(0, 4, 0) }, x: 5);
        Place(new BoxCollider(1, 3, 9), x: 8);
        var ghost = Actor().Walking(9, 0).With(new Ear().As(out var ear));
        ghost.Owner.Layer = 1;

        rig.Host.Wait(2);

        // The last wall's near face is at 7.5, and the ghost stops one radius of 0.7 before it.
        Assert.Equal(6.8f, ghost.Position.X, 0.01f);
        Assert.Equal(["collision", "press"], ear.Heard.Distinct());
    }

    private static BoxCollider Trigger() => Place(new BoxCollider(4, 2, 4) { IsTrigger = true });

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public Collider? Other { get; private set; }

        public Contact Contact { get; private set; }

        /// <summary>
        /// Runs after the entry has been noted, so an action that throws or destroys the object
        /// leaves the log complete.
        /// </summary>
        public Action? Entered { get; init; }

        protected override void OnBodyEnter(Collider other)
        {
            Heard.Add("enter");
            Other = other;
            Entered?.Invoke();
        }

        protected override void OnBodyStay(Collider other) => Heard.Add("stay");

        protected override void OnBodyExit(Collider other) => Heard.Add("exit");

        protected override void OnCollision(Contact contact)
        {
            Heard.Add("collision");
            Contact = contact;
        }

        /// <summary>
        /// Has a word of its own, so that a lasting collision can't be mistaken for a stay in a
        /// trigger.
        /// </summary>
        protected override void OnCollisionStay(Contact contact) => Heard.Add("press");
    }
}
