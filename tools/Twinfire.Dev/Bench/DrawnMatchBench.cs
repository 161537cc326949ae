/*
 * Plays a match against bots with the renderer on and times whole frames, each made of the hunting
 * player's decisions, a step of the game and its drawing. The times are then sorted, so that the
 * median, the 99th percentile and the slowest can be read by index.
 */
using System.Diagnostics;
using Twinfire.Content.Maps;

namespace Twinfire.Dev.Bench;

internal static class DrawnMatchBench
{
    private const int FightSeconds = 40;

    /// <summary>Starts with the fight, so that every first shot, explosion and death is counted.</summary>
    [Benchmark]
    public static IEnumerable<Measurement> DrawnMatch(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer()).OpenMatch(map: Arenas.Versus[0].Name);
        var frames = new List<double>();

        // Frames before the player has a character are stepped and drawn but not counted.
        while (frames.Count < FightSeconds * World.StepsPerSecond)
        {
            var isFighting = game.Match.characterController is not null;
            var start = Stopwatch.GetTimestamp();

            studio.Renderer.Present((isFighting ? game.Hunt() : game).Step().World);

            if (isFighting)
            {
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        frames.Sort();

        yield return new("Frame of a PvP match, 1280x720, median", frames[frames.Count / 2], "ms");
        yield return new("The same, 99th percentile", frames[frames.Count * 99 / 100], "ms", "under 33");
        yield return new("The same, slowest", frames[^1], "ms", "no hitch");
    }
}
