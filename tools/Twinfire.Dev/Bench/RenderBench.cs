/*
 * Times stepping and presenting a game, first with an empty world and then with the sample arena
 * in it. The ratio of the two says more across machines than milliseconds do.
 */
using Twinfire.Desktop.Rendering;

namespace Twinfire.Dev.Bench;

internal static class RenderBench
{
    private const int Frames = 120;

    [Benchmark]
    public static IEnumerable<Measurement> CrowdedMatch(Studio studio)
    {
        var game = studio.BareGame();
        // Must come before the arena is spawned, since both figures use the same game.
        var empty = FrameMilliseconds(game, studio.Renderer);

        game.World.Spawn(SampleArena.Build());
        // The game runs on for a while before the timing, so that the fountains have filled with
        // particles.
        var crowded = FrameMilliseconds(game.Wait(2), studio.Renderer);

        yield return new("Empty frame, 1280x720", empty, "ms");
        yield return new("Frame of 50 animated figures, 300 particles and a HUD", crowded, "ms");
        yield return new("The same, in empty frames", crowded / empty, "times", "at most 15");
        yield return new("Triangles in it", studio.Renderer.TriangleCount, "", "about 120,000");
        yield return new("Baking its scenery", Measurement.Milliseconds(() => SampleArena.BakeScenery(), 5), "ms");
    }

    /// <summary>The median time to step a game and show the result.</summary>
    public static double FrameMilliseconds(GameDriver game, Renderer renderer) =>
        Measurement.Milliseconds(() => renderer.Present(game.Step().World), Frames);
}
