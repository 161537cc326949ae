/*
 * Checks timers, delays, routines and background results by the step in which they fire. Note adds
 * the world's step number to each entry, so "timer@3" means the third step, and 0 means before the
 * first. With thirty steps to a second, 0.1 seconds come to three steps. The jobs belong to a host
 * component, whose deactivation or destruction can end them.
 */
namespace Twinfire.Engine.Tests.Core;

public sealed class TimingTests
{
    private readonly World world = new();
    private readonly List<string> fired = [];
    private readonly Probe host;

    public TimingTests() => host = world.Spawn(new SceneObject()).Add(new Probe());

    [Fact]
    public void Jobs_fire_on_time_in_start_order_and_at_most_once_a_step()
    {
        host.After(0.1f, () => Note("timer"));
        host.Every(0.001f, () => Note("fast"));
        // Even a delay of zero waits for a step. The outer one fires in step 1 and only then
        // starts the inner one, which fires in step 2.
        host.Delay(0, () => host.Delay(0, () => Note("nested")));
        Assert.Empty(fired);

        Step(3);

        // In step 3 the timer precedes the fast job because it was started first. The fast job is
        // due many times a step but fires once.
        Assert.Equal(["fast@1", "fast@2", "nested@2", "timer@3", "fast@3"], fired);
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_real_time()
    {
        world.Clock.Scale = 0;
        host.Delay(1, () => Note("game"));
        host.Delay(1, () => Note("real"), realTime: true);
        Step(40);

        world.Clock.Scale = 1;
        Step(30);

        // The game delay stands still for the 40 paused steps and then needs its full 30, which
        // makes 70.
        Assert.Equal(["real@30", "game@70"], fired);
    }

    [Fact]
    public void Deactivation_ends_routines_and_destruction_ends_timers()
    {
        host.Every(0.1f, () => Note("timer"));
        host.Delay(0.1f, () => Note("delay"));
        host.Run(Routine());

        host.Object.SetActive(false);
        host.Object.SetActive(true);
        Step(3);
        host.Object.Destroy();
        Step(10);

        // The routine runs up to its first wait as soon as it is started. Deactivation ends it and
        // the delay, so neither "resumed" nor "delay" appears, while the timer lives on until the
        // host is destroyed.
        Assert.Equal(["routine@0", "timer@3"], fired);
    }

    [Fact]
    public void Restart_replaces_the_timer_of_the_same_method_only()
    {
        host.Restart(0.1f, Ring);
        host.After(0.1f, () => Note("other"));
        Step(2);
        // Restarted after step 2, the ring is due at 2 + 3 = 5 and no longer at 3. The other timer
        // keeps its time.
        host.Restart(0.1f, Ring);
        Step(10);

        Assert.Equal(["other@3", "ring@5"], fired);
    }

    [Fact]
    public void Background_results_arrive_in_a_later_step()
    {
        // Both tasks are already complete, yet their results wait for the next step. The failure
        // goes to the error handler and not to the "done" one.
        world.Inbox.Await(Task.FromResult("result"), Note);
        world.Inbox.Await(Task.FromException(new IOException("failure")), () => Note("done"), error =>
            Note(error.Message));
        Assert.Empty(fired);

        Step(1);

        Assert.Equal(["result@1", "failure@1"], fired);
    }

    private IEnumerable<Wait> Routine()
    {
        Note("routine");
        yield return Wait.NextStep;
        Note("resumed");
    }

    private void Ring() => Note("ring");

    private void Note(string what) => fired.Add($"{what}@{world.Clock.StepNumber}");

    private void Step(int count)
    {
        for (var i = 0; i < count; i++)
        {
            world.Step();
        }
    }
}
