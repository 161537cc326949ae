/*
 * Checks the animator against hand-computed poses, on a root object with an arm and legs below it.
 * The constructor spawns that tree with a two-layer clip set, where Run plays by default on the
 * lower layer and Aim waits on the upper one. The tests then switch clips and advance the world
 * through Step. A step lasts a thirtieth of a second, which the expected numbers rely on.
 */
using Twinfire.Engine.Animation;

namespace Twinfire.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private static readonly Clip Run = new Clip("Run", 1, IsLoop: true)
        .Move("Legs", (0, 0), (1, 30, 0, 0, Ease.Linear))
        .Move("Arm", (0, 0, 1, 0))
        .Turn("Arm", phase => new Vector3(40 * Curves.Wave(phase), 0, 0))
        .Event(0, "Step")
        .Event(0.5f, "Step");

    private static readonly Clip Aim = new Clip("Aim", 0.5f).Move("Arm", (0, 0, 4, 0));

    private static readonly Clip Vanish = new Clip("Vanish", 0.2f)
        .Scale(Clip.Self, (0, 1), (0.2f, 0.5f, Ease.InBack))
        .Float("Arm", AnimatedProperty.Lens, (0, 30), (0.2f, 60))
        .Active("Legs", (0, true), (0.2f, false));

    private static readonly ClipSet Clips = new(
        new ClipLayer(Run, Vanish, Clip.Empty("None")) { Default = "Run" },
        new ClipLayer(Aim, Clip.Empty("None")));

    private readonly World world = new();
    private readonly SceneObject arm = new SceneObject("Arm").At(0, 10, 0).With(new Camera());
    private readonly SceneObject legs = new("Legs");
    private readonly Animator animator = new(Clips);

    public AnimatorTests() => world.Spawn(new SceneObject().With(arm, legs).With(animator));

    [Fact]
    public void An_upper_layer_overrides_only_what_its_clips_drive_and_fades_without_a_jump_even_when_interrupted()
    {
        // The arm rests at 10, Run adds 1 and Aim adds 4. The fade takes three steps, so after two
        // the arm is at 11 + 3 * 2/3 = 13, while the legs, which Aim does not drive, have run 2
        // units.
        animator.CrossFade("Aim", 0.1f);
        Assert.Equal(11, arm.LocalPosition.Y, 0.001f);
        Step(2);
        Assert.Equal(13, arm.LocalPosition.Y, 0.001f);
        Assert.Equal(2, legs.LocalPosition.X, 0.001f);

        // This interrupts the fade at 13. Halfway back to Run's 11 the arm must be at 12, so the
        // new fade starts from the blended pose and not from Aim's full 14.
        animator.CrossFade("None", 2 * World.StepLength, layer: 1);
        Step(1);
        Assert.Equal(12, arm.LocalPosition.Y, 0.001f);
        Step(2);
        Assert.Equal(11, arm.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void A_one_shot_keeps_its_last_pose_and_the_next_state_lets_go_of_all_but_active_flags()
    {
        animator.Play("Vanish");
        Step(30);
        Assert.Equal((0.5f, 60, false), (animator.Object.Scale.X, arm.Require<Camera>().FieldOfView, legs.IsActive));
        // Vanish does not move the arm, so Run's offset of 1 is gone and the rest height of 10 is
        // back.
        Assert.Equal(10, arm.LocalPosition.Y);

        animator.Play("None");
        Assert.Equal((1, 30, false), (animator.Object.Scale.X, arm.Require<Camera>().FieldOfView, legs.IsActive));
    }

    [Fact]
    public void Speed_pause_and_start_time_steer_a_loop_that_playing_again_leaves_alone()
    {
        // Half a lap puts the legs at 15, and one step at double speed adds 2. Playing Run again
        // without a start time must not rewind it.
        animator.Play("Run", startTime: 0.5f);
        animator.Speed = 2;
        Step(1);
        animator.Play("Run");
        Assert.Equal(17, legs.LocalPosition.X, 0.001f);

        world.Clock.Scale = 0;
        Step(5);
        animator.UsesRealTime = true;
        Step(1);
        Assert.Equal(19, legs.LocalPosition.X, 0.001f);

        // Switching the object off and on restarts the default clip at its beginning.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Assert.Equal(0, legs.LocalPosition.X);
    }

    [Fact]
    public void Events_come_once_a_lap_and_stepping_allocates_nothing()
    {
        var steps = 0;
        animator.On("Step", () => steps++);
        Step(40);

        animator.CrossFade("Aim", 0.1f);
        Step(250);
        // 290 steps are 9.67 laps. The events at 0 and at 0.5 have each come ten times by then,
        // and the fade on the other layer takes none away.
        Assert.Equal(20, steps);

        Assert.Equal(0, Allocations.Of(() =>
        {
            animator.CrossFade("Aim", 0.1f, startTime: 0);
            Step(60);
        }));
    }

    [Fact]
    public void A_tree_is_posed_without_a_world()
    {
        // The looping clip wraps 1.25 to a quarter lap, where the wave peaks: 40 degrees on top of
        // the arm's own 10. The tree has no legs, which the clip must tolerate.
        var tree = Run.Pose(new SceneObject().With(new SceneObject("Arm").Turned(x: 10)), 1.25f);

        Assert.Equal(50, tree.Child("Arm").LocalRotation.ToEuler().X, 0.01f);
    }

    private void Step(int count)
    {
        for (var i = 0; i < count; i++)
        {
            world.Step();
        }
    }
}
