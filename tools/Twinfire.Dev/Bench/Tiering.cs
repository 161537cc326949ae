using System.Runtime;

namespace Twinfire.Dev.Bench;

/// <summary>
/// Measures headless play twice: as the runtime first compiles it, and once its background compiler has caught up.
/// A player's match gives that compiler minutes; a headless one is over in seconds.
/// </summary>
internal static class Tiering
{
    /// <summary>How long each measured game is played before the measuring begins.</summary>
    public const int WarmUpSeconds = 60;

    /// <summary>The runtime compiles hot code again to profile it, and once more to optimise it.</summary>
    private const int Recompilations = 2;

    private static readonly TimeSpan CompilerPause = TimeSpan.FromMilliseconds(500);

    /// <summary>Plays at once, then again after each recompilation, and gives the first result and the last.</summary>
    public static (T First, T Optimised) Measure<T>(Func<T> play)
    {
        var first = play();
        var optimised = first;

        for (var round = 0; round < Recompilations; round++)
        {
            WaitForCompiler();
            optimised = play();
        }

        return (first, optimised);
    }

    private static void WaitForCompiler()
    {
        long compiled;

        do
        {
            compiled = JitInfo.GetCompiledMethodCount();
            Thread.Sleep(CompilerPause);
        }
        while (compiled != JitInfo.GetCompiledMethodCount());
    }
}
