/*
 * Follows a portrait's slow part through SlowPortraits: IsDone starts it, Take hands over the
 * function that finishes the portrait, and EndFrame settles what is forgotten or announced. The
 * tests hold the slow part back with an event and count its runs and the Finished calls.
 */
using Twinfire.Desktop.Rendering;
using Twinfire.Engine;
using Twinfire.Engine.Graphics;

namespace Twinfire.Desktop.Tests;

public sealed class SlowPortraitsTests : IDisposable
{
    /// <summary>
    /// Unset at first, so the slow part cannot end before a test allows it.
    /// </summary>
    private readonly ManualResetEventSlim mayFinish = new();
    private readonly SlowPortraits portraits = new();
    private int slowParts;
    private int batchesFinished;

    public SlowPortraitsTests() => portraits.Finished += () => batchesFinished++;

    public void Dispose() => mayFinish.Dispose();

    [Fact]
    public void The_slow_part_runs_once_elsewhere_and_its_end_is_told_after_the_portrait_is_taken()
    {
        var portrait = Slow();

        Assert.False(portraits.IsDone(portrait));
        // Asking again must not start a second run; the final count of 1 proves it.
        Assert.False(portraits.IsDone(portrait));
        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => portraits.IsDone(portrait), TimeSpan.FromSeconds(10)));
        portraits.EndFrame();
        Assert.Equal(0, batchesFinished);

        Assert.Equal("Built", portraits.Take(portrait)().Name);
        portraits.EndFrame();

        Assert.Equal((1, 1), (slowParts, batchesFinished));
    }

    [Fact]
    public void Work_for_a_portrait_that_stops_showing_is_forgotten_and_a_capture_does_it_at_once()
    {
        var portrait = Slow();
        mayFinish.Set();

        _ = portraits.IsDone(portrait);
        portraits.EndFrame();
        // The portrait was not asked for in this second frame, so its work is dropped.
        portraits.EndFrame();
        // Lets the forgotten run count itself first, so that Take's own run makes exactly 2.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref slowParts) == 1, TimeSpan.FromSeconds(10)));

        Assert.Equal("Built", portraits.Take(portrait)().Name);
        portraits.EndFrame();

        Assert.Equal((2, 0), (slowParts, batchesFinished));
    }

    private Portrait Slow() => Portrait.Slow(1, 1, () =>
    {
        mayFinish.Wait();
        Interlocked.Increment(ref slowParts);

        return () => new SceneObject("Built");
    });
}
