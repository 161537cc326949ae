using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Twinfire.Driver;

public sealed partial class Realm
{
    private static readonly TimeSpan LongestWaitForPeers = TimeSpan.FromSeconds(60);

    /// <summary>Puts a handler, such as a <see cref="LossyProxy"/>, on the line of each later game.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler>? Wiring { get; set; }

    /// <summary>
    /// Steps every game in turn, for what travels between them. Datagrams take real time, so this pauses after each
    /// round. It also moves the clock, without which the relay would in the end take the games for flooders.
    /// </summary>
    /// <param name="pauseMilliseconds">33 plays in real time; the default is about ten times as fast.</param>
    public void StepAllUntil(
        Func<bool> condition,
        int pauseMilliseconds = 3,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();

        while (!condition())
        {
            if (waited.Elapsed > LongestWaitForPeers)
            {
                throw new TimeoutException($"Still waiting for: {description}");
            }

            StepAll(pauseMilliseconds);
        }
    }

    /// <summary>One round of <see cref="StepAllUntil"/>.</summary>
    public void StepAll(int pauseMilliseconds = 3)
    {
        Clock.Advance(TimeSpan.FromSeconds(World.StepLength));
        games.ForEach(game => game.Step());
        Thread.Sleep(pauseMilliseconds);
    }
}
