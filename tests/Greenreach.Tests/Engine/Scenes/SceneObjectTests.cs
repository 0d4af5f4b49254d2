/*
 * Checks the life of scene objects: the order of their hooks, hiding, destruction, child order,
 * reparenting, scene changes and faults. Probed builds an object whose Probe writes entries such
 * as "a.frame" to the shared log and may also run an action given the hook's name. Tests spawn
 * objects, step the host and compare the log through TakeLog. Since TakeLog empties the log, each
 * comparison covers just what happened since the previous one.
 */
namespace Greenreach.Tests.Engine.Scenes;

public sealed class SceneObjectTests
{
    private readonly List<string> log = [];

    /// <summary>
    /// Joins the entries in the order they were written and then clears them, so a later
    /// Assert.Empty(log) means that nothing has run since this call.
    /// </summary>
    private string TakeLog()
    {
        var text = string.Join(' ', log);
        log.Clear();
        return text;
    }

    private SceneObject Probed(string name, Action<string>? onHook = null) =>
        new SceneObject(name).With(new Probe(name, log) { OnHook = onHook });

    [Fact]
    public void Hooks_run_in_authoring_order_and_only_once_the_tree_is_in_the_scene()
    {
        using var rig = new EngineRig();
        var foundInHook = 0;
        // The count is taken in the created hook of a, before b has been created. Finding 2 probes
        // there shows that the whole tree is in the scene before the first hook runs.
        var draft = Probed("a", hook => foundInHook += hook == "created" ? Scene.FindAll<Probe>().Count : 0).With(Probed("b"));
        Assert.Empty(log);
        Assert.Null(Scene.Find<Probe>());

        draft.Spawn();
        rig.Host.Step();

        Assert.Equal(2, foundInHook);
        // Created and enabled run as a pair for each object, parent before child. The phases of
        // the frame then each pass over both objects before the next phase begins.
        Assert.Equal("a.created a.enabled b.created b.enabled a.first b.first a.step b.step a.frame b.frame a.late b.late", TakeLog());
    }

    [Fact]
    public void A_hidden_object_is_created_when_first_shown_and_sleeps_with_its_parent()
    {
        using var rig = new EngineRig();
        var parent = new SceneObject("parent").With(Probed("a").Hidden().As(out var child)).Spawn();
        rig.Host.Step();
        Assert.Empty(log);

        // Showing the child creates and enables it at once, and hiding the parent disables it
        // before a frame has begun, so the step adds no first, step or frame entry. The child
        // stays active in itself while being inactive through its parent.
        child.SetActive(true);
        parent.SetActive(false);
        rig.Host.Step();
        Assert.Equal("a.created a.enabled a.disabled", TakeLog());
        Assert.True(child is { IsActiveSelf: true, IsActive: false });

        // Each switch of the parent is reported straight away, but created is not repeated, and
        // first waits for the first frame in which the object is active.
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        rig.Host.Step();
        Assert.Equal("a.enabled a.disabled a.enabled a.first a.step a.frame a.late", TakeLog());
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_taken_apart_after_the_frame_and_safe_to_use()
    {
        using var rig = new EngineRig();
        var victim = Probed("b").At(1, 2, 3);
        // The root destroys b during its own frame hook. By then b has had its step, so it gets no
        // frame or late hook, while its disabled and destroyed hooks wait until a.late has run.
        var root = Probed("a", hook =>
        {
            if (hook == "frame")
                victim.Destroy();
        }).With(victim).Spawn();

        rig.Host.Step();

        Assert.EndsWith("b.step a.frame a.late b.disabled b.destroyed", TakeLog());
        Assert.False(victim.Exists() || victim.Require<Probe>().Exists());
        Assert.Empty(root.Children);
        Assert.Single(Scene.FindAll<Probe>(includeInactive: true));

        // Calls on a destroyed object have no effect and do not throw. An added component does not
        // exist and runs no hook, and the position can still be read at its last value.
        victim.SetActive(false);
        victim.SetParent(null);
        victim.Destroy();
        Assert.False(victim.Add(new Probe("late", log)).Exists());
        Assert.Equal(new Vector3(1, 2, 3), victim.Position);
        Assert.Empty(log);
    }

    [Fact]
    public void Children_may_come_go_and_change_places_while_they_are_walked()
    {
        var parent = new SceneObject("parent").With(new SceneObject("a"), new SceneObject("b"), new SceneObject("c"));

        // The walk visits a, b and c as they stood at its start, even though b is destroyed on the
        // first pass. That pass leaves c, A, a; the second adds B, and moving the dead b does
        // nothing; the third adds C and moves c to the end, giving A, a, B, C, c.
        foreach (var child in parent.Children)
        {
            log.Add(child.Name);
            parent.With(new SceneObject(child.Name.ToUpperInvariant()));
            parent.FindInTree("b")?.Destroy();
            child.BringToFront();
        }

        Assert.Equal("a b c", TakeLog());
        Assert.Equal(["A", "a", "B", "C", "c"], parent.Children.Select(child => child.Name));
    }

    [Fact]
    public void Reparenting_keeps_either_the_world_pose_or_the_local_one()
    {
        using var rig = new EngineRig();
        var parent = new SceneObject("parent").At(10, 0, 0).Turned(yaw: 90).Scaled(2).Spawn();
        var stays = new SceneObject("stays").At(0, 0, 1).Spawn();
        var follows = new SceneObject("follows").At(0, 0, 1).Spawn();

        // One child keeps its world pose, so its position, scale and yaw are unchanged under the
        // turned and doubled parent. The other keeps its local (0, 0, 1), which the parent scales
        // to 2, turns towards x and moves by 10, ending at (12, 0, 0).
        stays.SetParent(parent);
        follows.SetParent(parent, keepWorldPose: false);
        follows.SiblingIndex = 0;

        Assert.True(Vector3.Distance(stays.Position, new Vector3(0, 0, 1)) < 0.001f);
        Assert.Equal(Vector3.One, stays.World.Scale);
        Assert.Equal(0, stays.Yaw, 0.01f);
        Assert.True(Vector3.Distance(follows.Position, new Vector3(12, 0, 0)) < 0.001f);
        Assert.Equal(["follows", "stays"], parent.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_scene_change_takes_the_old_scene_apart_gives_notice_and_then_creates_the_new_one()
    {
        SceneObject? old = null;
        var signal = new Signal();
        using var rig = new EngineRig(
            new("first", () => old = Probed("old", hook => log.Add($"loaded={old!.IsSceneLoaded}"))),
            new("second", () => Probed("new")));
        var lasting = new SceneObject("lasting").KeepAcrossScenes().Spawn();
        // Both listeners are owned by the old probe. The unload notice still reaches the first
        // after the probe is destroyed, while the other signal must have dropped its listener by
        // the end.
        Scene.Unloaded.Listen(old!.Require<Probe>(), name => log.Add($"unloaded:{name}"));
        signal.Listen(old.Require<Probe>(), () => { });
        log.Clear();

        Scene.Load("second");
        rig.Host.Step();

        // The old object already counts as not loaded in its disabled hook, and the new scene is
        // created after the notice. The scene clock still reads 0 when the step returns.
        Assert.StartsWith("old.disabled loaded=False old.destroyed loaded=False unloaded:first new.created", TakeLog());
        Assert.True(lasting.IsActive);
        Assert.Equal((1, 0f, 0), (Scene.Index, Clock.SinceSceneLoad, signal.ListenerCount));
    }

    [Fact]
    public void A_fault_in_a_hook_routine_tween_or_listener_is_logged_and_the_frame_goes_on()
    {
        // The routine runs up to its first yield inside Run, so the exception comes when it
        // resumes during the step and not in the call that started it.
        static IEnumerable<Wait> Faulty()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("routine");
        }

        using var rig = new EngineRig();
        var faulty = Probed("faulty", hook => _ = hook == "frame" ? throw new InvalidOperationException("hook") : 0).Spawn();
        Probed("sound").Spawn();
        faulty.Require<Probe>().Run(Faulty());
        Tween.Delay(0, () => throw new InvalidOperationException("tween"));
        var signal = new Signal();
        signal.Listen(() => throw new InvalidOperationException("listener"));
        signal.Listen(() => log.Add("heard"));

        rig.Host.Step();
        signal.Raise();

        // A throwing frame hook costs neither the other object its frame nor the faulty one its
        // late hook, and the second listener is heard although the first threw. The errors come in
        // the order hook, routine, tween, listener, the last because Raise follows the step.
        Assert.EndsWith("sound.frame faulty.late sound.late heard", TakeLog());
        Assert.Collection(
            rig.Host.TakeErrors(),
            error => Assert.Matches("faulty.*hook", error),
            error => Assert.Matches("faulty.*routine", error),
            error => Assert.Contains("tween", error),
            error => Assert.Contains("listener", error));
    }
}
