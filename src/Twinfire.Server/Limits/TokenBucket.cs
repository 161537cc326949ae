namespace Twinfire.Server.Limits;

/// <summary>An allowance that refills steadily: it lets a burst through, but not a flood.</summary>
internal sealed class TokenBucket(TimeProvider clock, double perSecond, double burst)
{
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

    /// <summary>How long until <paramref name="cost"/> can be taken; zero if it can be now.</summary>
    public TimeSpan Wait(double cost = 1)
    {
        Refill();

        return tokens >= cost ? TimeSpan.Zero : TimeSpan.FromSeconds((cost - tokens) / perSecond);
    }

    private void Refill()
    {
        var now = clock.GetTimestamp();
        tokens = Math.Min(capacity, tokens + (clock.GetElapsedTime(refilledAt, now).TotalSeconds * perSecond));
        refilledAt = now;
    }
}
