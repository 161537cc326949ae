namespace Twinfire.Engine.Tests;

internal static class Allocations
{
    private const int Rounds = 4;

    /// <summary>
    /// The fewest bytes that one of several rounds allocates. The runtime's own work now and then lands on a round's
    /// account, whereas what the code allocates shows in every one.
    /// </summary>
    public static long Of(Action round) => Enumerable.Range(0, Rounds).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        round();

        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
