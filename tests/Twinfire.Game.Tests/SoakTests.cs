namespace Twinfire.Game.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Random_play_through_restarts_and_outages_meets_no_fault()
    {
        var faults = new List<string>();
        using var soak = new Soak(seed: 1, playerCount: 1, faults.Add);

        soak.PlayUntil(TimeSpan.FromMinutes(5));

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
