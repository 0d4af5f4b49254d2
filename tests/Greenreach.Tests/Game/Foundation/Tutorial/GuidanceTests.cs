/*
 * Checks the tutorial's pointing fingers and the arrow that leads to objects. A finger waits for a
 * named event, which tests send directly or cause by tapping a button or selecting objects;
 * completing it removes the finger and switches on its successor. The activators decide when a
 * finger shows, and they need game time to pass before a change in a button or panel has its
 * effect. Completion outlives a restart of the game.
 */
using Greenreach.Content.Screens;
using Greenreach.Game.Camp.Guidance;

namespace Greenreach.Tests.Game.Foundation.Tutorial;

public sealed class GuidanceTests : IDisposable
{
    private readonly TestGame game = TestGame.InCamp();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_completed_finger_hands_over_to_the_next_and_stays_gone()
    {
        var (first, next) = FingerWithNext();
        // Waits for the same event but is spawned later, so it shows that one event completes one
        // finger, the earlier one.
        var twin = NewFinger().Spawn();
        Assert.False(next.IsActive);

        Finger.SendEvent("test");
        Assert.Equal((false, true, true), (first.Exists(), next.IsActive, twin.Exists()));

        game.Restart();
        (first, next) = FingerWithNext();
        // The event was completed before the restart, so the new finger goes as soon as it is
        // spawned and its successor is switched on without another event.
        Assert.Equal((false, true), (first.Exists(), next.IsActive));
    }

    [Fact]
    public void A_buttons_finger_shows_while_it_can_be_used_and_goes_with_the_last_click()
    {
        var (button, finger) = (Ui.IconButton(Tone.Green, "tick"), NewFinger());
        new SceneObject("lesson").With(new Canvas { Order = 5 }, button, finger, new FingerButtonActivator
        {
            fingerEventId = "test",
            TargetFinger = finger,
            DeactivateWhenClicked = button,
            ClickCountToDeactivate = 2,
        }).Spawn();

        // A button that cannot be used hides its finger without completing it. Later the first of
        // two clicks must leave the finger showing and the second must remove it.
        button.Interactable = false;
        game.Wait(0.1f);
        Assert.False(Finger.IsFingerActive("test"));

        button.Interactable = true;
        game.Tap(button);
        Assert.True(Finger.IsFingerActive("test"));
        game.Tap(button);
        Assert.False(finger.Exists());
    }

    [Fact]
    public void A_buttons_last_click_counts_while_its_finger_is_switched_on_even_inside_a_hidden_holder()
    {
        var (button, finger, twin) = (Ui.IconButton(Tone.Green, "tick"), NewFinger(), NewFinger().Spawn());
        new SceneObject("lesson").With(new Canvas { Order = 5 }, button, new SceneObject("holder").With(finger), new FingerButtonActivator
        {
            fingerEventId = "test",
            TargetFinger = finger,
            DeactivateWhenClicked = button,
        }).Spawn();
        // Hiding the holder makes the finger invisible while its own switch stays on, and that
        // switch is what the activator goes by. The click therefore still sends the event, which
        // the visible twin, spawned earlier, receives.
        finger.Parent!.SetActive(false);
        game.Wait(0.1f);

        game.Tap(button);

        Assert.Equal((false, true), (twin.Exists(), finger.IsActiveSelf));
    }

    [Fact]
    public void A_finger_shows_along_with_another_object_and_no_click_completes_it_unseen()
    {
        var (button, finger, panel) = (Ui.IconButton(Tone.Green, "tick"), NewFinger(), new SceneObject("panel").Hidden());
        new SceneObject("lesson").With(new Canvas { Order = 5 }, button, finger, panel, new FingerActivator
        {
            fingerEventId = "test",
            TargetFinger = finger,
            ActivateWhenActiveObject = panel,
            DeactivateWhenClicked = button,
        }).Spawn();

        // The panel is hidden and so is the finger, hence this tap must not count. If it did, the
        // finger would be gone before the panel is shown.
        game.Wait(0.1f).Tap(button);
        Assert.Equal((true, false), (finger.Exists(), finger.IsActive));

        panel.SetActive(true);
        game.Wait(0.1f);
        Assert.True(finger.IsActive);
        game.Tap(button);
        Assert.False(finger.Exists());
    }

    [Fact]
    public void Taps_on_objects_count_together_and_only_while_their_finger_shows()
    {
        static InputSelectable Selectable() => new SceneObject("crate")
            .With(new InputSelectable(), new FingerSelectable { fingerEventId = "test", count = 2 }).Spawn().Require<InputSelectable>();

        var (one, other) = (Selectable(), Selectable());
        // No finger shows yet, so this selection is not counted. If it were, the next one would
        // reach the count of 2 and remove the finger too early. The two that do count come from
        // different crates, so the tally belongs to the event and not to the crate.
        one.Select();
        var finger = NewFinger().Spawn();
        one.Select();
        Assert.True(finger.Exists());
        other.Select();
        Assert.False(finger.Exists());
    }

    [Fact]
    public void The_arrow_walks_its_list_inside_the_healed_land_and_follows_an_override_anywhere()
    {
        static SceneObject Place(float x) => new SceneObject("place").At(x, 0, 0).Spawn();
        var (near, hidden, blighted, far) = (Place(5), Place(6).Hidden(), Place(70), Place(80));
        // The camp already has a controller of this kind. It is removed so that the one added
        // below is alone.
        TutorialObjectIndicatorController.Instance!.Destroy();
        var guide = new SceneObject("guide").Spawn()
            .Add(new TutorialObjectIndicatorController { LookAtObjects = [near, hidden, blighted] });
        // Gives the x of the arrow's last point, which tells the places apart, or null when there
        // is no arrow or it is switched off. The wait lets the controller react first.
        float? ArrowEnd()
        {
            game.Wait(0.1f);
            return guide.ArrowDirectionController is { Owner.IsActive: true } arrow ? arrow.LineRenderer.Points[^1].X : null;
        }

        Assert.Equal(5, ArrowEnd());
        guide.SetLookAtObject(far);
        // Clearing an object that is not the current override changes nothing, so the arrow stays
        // at 80 until "far" itself is cleared.
        guide.ClearLookAtObject(near);
        Assert.Equal(80, ArrowEnd());
        guide.ClearLookAtObject(far);
        Assert.Equal(5, ArrowEnd());

        near.Destroy();
        Assert.Null(ArrowEnd());
        // The controller passes over the hidden place and still names the blighted one as its
        // target, yet draws no arrow to it. When that is destroyed too, the arrow itself goes.
        Assert.Same(blighted, guide.GetLookAtObject());
        blighted.Destroy();
        Assert.Null(ArrowEnd());
        Assert.Null(guide.ArrowDirectionController);
    }

    [Fact]
    public void A_finger_that_is_hidden_and_shown_again_and_again_is_kept_in_mind_once_and_forgotten_when_it_goes()
    {
        // This list is shared across the app, so a finger that added itself on each showing would
        // pile up here, and one that stayed after its destruction would leave a dead entry.
        var shown = PerApp.Get<List<Finger>>();
        var finger = NewFinger().Spawn();

        for (var round = 0; round < 5; round++)
        {
            finger.SetActive(false);
            game.Wait(0.1f);
            finger.SetActive(true);
        }

        Assert.Single(shown, listed => listed.Owner == finger);
        finger.Destroy();
        game.Wait(0.1f);
        Assert.DoesNotContain(shown, listed => listed.Owner == finger);
    }

    private static SceneObject NewFinger(SceneObject? next = null) =>
        new SceneObject("finger").With(new Finger { EventCompletionId = "test", NextFingerContainer = next });

    /// <summary>
    /// The successor is spawned switched on. It is the waiting finger that switches it off, or
    /// leaves it on if the event was completed earlier.
    /// </summary>
    private static (SceneObject First, SceneObject Next) FingerWithNext()
    {
        var next = new SceneObject("next").Spawn();
        return (NewFinger(next).Spawn(), next);
    }
}
