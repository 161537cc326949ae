namespace Twinfire.Server.Limits;

/// <summary>
/// One <see cref="TokenBucket"/> for each address or account. A bucket that has refilled is forgotten once there are
/// many, so that a crowd of addresses cannot fill the memory either.
/// </summary>
internal sealed class Allowances(TimeProvider clock, Allowance allowance)
{
    private const int FewBuckets = 10_000;

    private readonly Lock gate = new();
    private readonly Dictionary<string, TokenBucket> buckets = [];
    private int pruneAt = FewBuckets;

    /// <param name="wait">When refused, how long until the key has one again.</param>
    public bool TryTake(string key, out TimeSpan wait)
    {
        lock (gate)
        {
            var bucket = BucketOf(key);
            wait = bucket.Wait();

            return bucket.TryTake();
        }
    }

    /// <summary>Whether the key has one to take.</summary>
    public bool Has(string key)
    {
        lock (gate)
        {
            return !buckets.TryGetValue(key, out var bucket) || bucket.CanTake();
        }
    }

    /// <summary>Gives the key its whole allowance back.</summary>
    public void Forget(string key)
    {
        lock (gate)
        {
            buckets.Remove(key);
        }
    }

    /// <summary>
    /// Takes one for the first key and one for the second, or none at all: the one that refuses must not cost the
    /// other. Each pair of allowances must always be given in the same order, so that two requests never hold one
    /// lock each while waiting for the other.
    /// </summary>
    /// <param name="wait">When refused, how long until both keys have one again.</param>
    public bool TryTakeWith(string key, Allowances other, string otherKey, out TimeSpan wait)
    {
        lock (gate)
        {
            lock (other.gate)
            {
                var mine = BucketOf(key);
                var theirs = other.BucketOf(otherKey);
                wait = TimeSpan.FromTicks(Math.Max(mine.Wait().Ticks, theirs.Wait().Ticks));

                return mine.CanTake() && theirs.CanTake() && mine.TryTake() && theirs.TryTake();
            }
        }
    }

    private TokenBucket BucketOf(string key)
    {
        if (!buckets.TryGetValue(key, out var bucket))
        {
            PruneWhenMany();
            bucket = new TokenBucket(clock, allowance.PerSecond, allowance.Burst);
            buckets.Add(key, bucket);
        }

        return bucket;
    }

    private void PruneWhenMany()
    {
        if (buckets.Count < pruneAt)
        {
            return;
        }

        foreach (var (key, bucket) in buckets)
        {
            if (bucket.IsFull)
            {
                buckets.Remove(key);
            }
        }

        // Should most be in use, the next prune waits until there are twice as many.
        pruneAt = Math.Max(FewBuckets, buckets.Count * 2);
    }
}
