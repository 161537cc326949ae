/*
 * Pins down when components are created, started, updated and destroyed, and how look-ups, scene
 * switches, parents and per-world values behave around that. Most tests spawn a Probe, step the
 * world and compare the calls it wrote down. Several probes may share one list, which then shows
 * the order between them. Requests such as a destruction or a scene load are made between steps
 * and carried out in the next one.
 */
namespace Twinfire.Engine.Tests.Core;

public sealed class LifeCycleTests
{
    private readonly World world = new();

    [Fact]
    public void A_component_is_created_when_first_active_and_destroyed_at_the_end_of_the_step()
    {
        var probe = new Probe();
        var parent = world.Spawn(new SceneObject("Parent").Hidden().With(new SceneObject("Child").With(probe)));
        world.Step();
        // Under a hidden parent the probe is not even created, although the world has stepped.
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        world.Step();
        parent.Destroy();
        // The destruction has only been asked for, so no farewell calls are here yet. Look-ups
        // nevertheless stop finding the object and its child at once.
        Assert.Equal(["created", "enabled", "started", "update", "late"], probe.Calls);
        Assert.Null(world.Find<Probe>(includeInactive: true));
        Assert.Null(world.Find("Child", includeInactive: true));

        world.Step();
        Assert.Equal(["disabled", "destroyed"], probe.Calls[5..]);
    }

    [Fact]
    public void A_failing_handler_does_not_stop_the_others()
    {
        var bystander = new Probe();
        // The failing probe comes first, so the bystander is updated only if the world catches the
        // exception and goes on.
        world.Spawn(new SceneObject()
            .With(new Probe { WhenUpdated = () => throw new InvalidOperationException() }, bystander));

        world.Step();

        Assert.Contains("update", bystander.Calls);
    }

    [Fact]
    public void A_kind_gets_the_step_methods_that_it_inherits()
    {
        var calls = new List<string>();
        world.Spawn(new SceneObject().With(new Follower(calls), new Walker(calls)));

        world.Step();
        world.Step();

        // Both updates come before the late update, although the follower is listed first. The
        // follower overrides no Update of its own and must still get the inherited one.
        Assert.Equal(["walk", "walk", "look", "walk", "walk", "look"], calls);
    }

    [Fact]
    public void Look_ups_follow_scene_order_activity_and_renaming()
    {
        var first = world.Spawn(new SceneObject("Twin").With(new Probe()));
        var second = world.Spawn(new SceneObject("Twin").With(new Probe()));
        Assert.Same(first, world.Find("Twin"));

        first.SetActive(false);
        // With the first twin inactive, an ordinary look-up passes on to the second. One that
        // includes inactive objects keeps to scene order.
        Assert.Same(second, world.Find<Probe>()!.Object);
        Assert.Same(first, world.Find("Twin", includeInactive: true));

        second.Name = "Other";
        // The only active twin has a new name now, and the other is inactive, so the old name
        // finds nothing.
        Assert.Null(world.Find("Twin"));
        Assert.Same(second, world.Find("Other"));
    }

    [Fact]
    public void A_scene_switch_comes_after_destructions_and_keeps_only_survivors()
    {
        SceneObject? laterSibling = null;
        var calls = new List<string>();
        world.Assets.AddScene("Next", () =>
        [
            new SceneObject().With(new Probe(calls) { WhenCreated = () => laterSibling = world.Find("Last") }),
            new SceneObject("Last"),
        ]);
        var survivor = world.Spawn(new SceneObject { SurvivesSceneChanges = true });
        var dismissed = world.Spawn(new SceneObject { SurvivesSceneChanges = true }.With(new Probe(calls)));
        var local = world.Spawn(new SceneObject());
        // Spawning the dismissed probe has already written calls, which would blur the order
        // checked below.
        calls.Clear();

        // The load is asked for before the destruction, yet the destruction must be carried out
        // first.
        world.Scenes.Load("Next");
        dismissed.Destroy();
        world.Step();

        // There is no "started" here: the new scene starts in the step after the switch.
        Assert.Equal(["disabled", "destroyed", "created", "enabled"], calls);
        Assert.Equal((true, false), (survivor.IsAlive, local.IsAlive));
        Assert.NotNull(laterSibling);
    }

    [Fact]
    public void The_step_that_switches_scenes_says_so_until_the_new_scene_has_started()
    {
        var calls = new List<string>();
        world.Assets.AddScene("Next", () => [new SceneObject().With(new Probe(calls))]);
        world.Step();
        Assert.False(world.HasSceneToStart);

        world.Scenes.Load("Next");
        world.Step();
        Assert.True(world.HasSceneToStart);
        Assert.DoesNotContain("started", calls);

        world.Step();
        Assert.False(world.HasSceneToStart);
        Assert.Contains("started", calls);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var child = new SceneObject().At(0, 0, 1);
        var parent = world.Spawn(new SceneObject().Scaled(2).With(child));
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        parent.At(10, 0, 0).Turned(y: 90);
        child.SetParent(null, keepWorldPose: true);

        // The parent's quarter turn points the child's z axis along x, and its scale doubles the
        // offset: 10 + 2 = 12.
        Assert.InRange(Vector3.Distance(new Vector3(12, 0, 0), child.Position), 0, 1e-4f);
        Assert.Equal(90, child.Rotation.ToEuler().Y, tolerance: 0.01f);
        // With no parent left, the child has to carry the scale of 2 itself to keep its size.
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void Each_world_has_its_own_statics()
    {
        var counter = new WorldLocal<int>(() => 7);
        counter.Value++;

        // Creating a world makes it current, so the counter starts again from its factory value
        // until the first world is brought back.
        _ = new World();
        Assert.Equal(7, counter.Value);

        world.MakeCurrent();
        Assert.Equal(8, counter.Value);
    }

    private class Walker(List<string> calls) : Component
    {
        protected List<string> Calls => calls;

        protected override void Update() => calls.Add("walk");
    }

    /// <summary>Walks as its base does, and looks round once the step's walking is done.</summary>
    private sealed class Follower(List<string> calls) : Walker(calls)
    {
        protected override void LateUpdate() => Calls.Add("look");
    }
}
