namespace Twinfire.Server.Limits;

/// <summary>An allowance that refills steadily: it lets a burst through, but not a flood.</summary>
internal sealed class TokenBucket(TimeProvider clock, double perSecond, double burst)
{
    private const double LongestWait = 24 * 60 * 60;

    private readonly double capacity = burst;
    private double tokens = burst;
    private long refilledAt = clock.GetTimestamp();

    /// <summary>True once it has refilled completely, when forgetting it changes nothing.</summary>
    public bool IsFull
    {
        get
        {
            Refill();
            return tokens >= capacity;
        }
    }

    public bool CanTake(double cost = 1)
    {
        Refill();

        return tokens >= cost;
    }

    public bool TryTake(double cost = 1)
    {
        if (!CanTake(cost))
        {
            return false;
        }

        tokens -= cost;

        return true;
    }

    /// <summary>
    /// How long until <paramref name="cost"/> can be taken; zero if it can be now, and at most a day, which is also
    /// the answer of a bucket that never refills.
    /// </summary>
    public TimeSpan Wait(double cost = 1)
    {
        Refill();

        return tokens >= cost
            ? TimeSpan.Zero
            : TimeSpan.FromSeconds(Math.Min((cost - tokens) / perSecond, LongestWait));
    }

    private void Refill()
    {
        var now = clock.GetTimestamp();
        tokens = Math.Min(capacity, tokens + (clock.GetElapsedTime(refilledAt, now).TotalSeconds * perSecond));
        refilledAt = now;
    }
}
