/*
 * Checks the two ways in which the cache frees what its factory made: at the end of a Briefly
 * call, or after too many frames without use. Copy stands in for a graphics resource and records
 * only that it was disposed.
 */
using Twinfire.Desktop.Rendering;

namespace Twinfire.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void What_a_portrait_alone_needed_is_freed_once_it_is_drawn_and_the_rest_is_kept()
    {
        var made = new List<Copy>();
        // EndFrame is not called in this test, so age frees nothing and only Briefly can.
        using var cache = new GpuCache<string, Copy>(name => Add(made, new Copy(name)), framesKept: 100);
        var screen = cache["screen"];

        var portrait = cache.Briefly(() =>
        {
            _ = (cache["screen"], cache["map"]);

            return cache.Briefly(() => cache["hero"]);
        });
        var map = cache["map"];

        // "screen" existed before the brief call, so it is reused and outlives it. "map" was first
        // made inside, so asking again afterwards makes a second one.
        Assert.Equal(["screen", "map", "hero", "map"], made.Select(copy => copy.Name));
        Assert.False(screen.IsFreed);
        Assert.True(portrait.IsFreed);
        Assert.True(made[1].IsFreed);
        Assert.False(map.IsFreed);
    }

    [Fact]
    public void A_copy_is_freed_after_going_undrawn_for_longer_than_it_is_kept()
    {
        using var cache = new GpuCache<string, Copy>(name => new Copy(name), framesKept: 2);
        var (drawn, forgotten) = (cache["drawn"], cache["forgotten"]);

        // Both were fetched before the first frame ended, but only one is fetched again in each of
        // the three frames, one more than are kept.
        for (var frame = 0; frame < 3; frame++)
        {
            _ = cache["drawn"];
            cache.EndFrame();
        }

        Assert.False(drawn.IsFreed);
        Assert.True(forgotten.IsFreed);
    }

    private static Copy Add(List<Copy> made, Copy copy)
    {
        made.Add(copy);

        return copy;
    }

    internal sealed class Copy(string name) : IDisposable
    {
        public string Name => name;

        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
