namespace Twinfire.Engine.Navigation;

public sealed partial class NavigationAgent
{
    private const float ArrivalDistance = 0.05f;

    /// <summary>The share of an overlap with a neighbour that is undone in a step.</summary>
    private const float Firmness = 0.4f;

    /// <summary>How much faster than its speed a jostled walker may move.</summary>
    private const float Hurry = 1.2f;

    private const float ProgressPeriod = 0.6f;

    /// <summary>A walker that covers less than this share of what its speed promises is stuck.</summary>
    private const float LeastProgress = 0.25f;

    /// <summary>This near to the destination, being held up means that others got there first.</summary>
    private const float QueueLength = 3.5f;

    /// <summary>The golden angle, by which walkers on the very same spot fan out.</summary>
    private const float FanAngle = 2.4f;

    private Vector3 checkpoint;
    private float sinceCheckpoint;
    private bool isSqueezingThrough;

    internal void Walk(float seconds, List<Walker> crowd, int index, Walls? walls)
    {
        var from = Object.Position.Flat();

        while (corners.Count > 1 && (Vector3.Distance(from, corners[0]) < ArrivalDistance || Sees(corners[1])))
        {
            corners.RemoveAt(0);
        }

        if (corners.Count == 1 && Vector3.Distance(from, corners[0]) <= ArrivalDistance)
        {
            Stop();

            return;
        }

        var stride = from.MoveTowards(corners[0], Speed * seconds) - from;
        var steered = isSqueezingThrough ? stride : stride + GiveWay(stride, seconds, crowd, index);

        Move(Vector3.Zero.MoveTowards(steered, Speed * seconds * Hurry));
        Velocity = (Object.Position.Flat() - from) / seconds;

        if (AngularSpeed > 0 && stride != Vector3.Zero)
        {
            Object.Rotation = Object.Rotation.TurnTowards(Rotations.LookAlong(stride), AngularSpeed * seconds);
        }

        WatchProgress(from, seconds);

        bool Sees(Vector3 corner) => walls?.IsClear(from, corner) != false;
    }

    /// <summary>What to add to a stride in order to keep off the neighbours and get round those in the way.</summary>
    private Vector3 GiveWay(Vector3 stride, float seconds, List<Walker> crowd, int index)
    {
        var correction = Vector3.Zero;

        foreach (var (other, position) in crowd)
        {
            var gap = crowd[index].Position - position;
            var room = Radius + other.Radius;

            if (other == this || gap.LengthSquared() >= room * room)
            {
                continue;
            }

            var away = gap.Length() > ArrivalDistance
                ? gap.Normalized()
                : new Vector3(MathF.Sin(index * FanAngle), 0, MathF.Cos(index * FanAngle));
            var retreat = MathF.Min(Vector3.Dot(other.Velocity * seconds, away), 0);
            var closing = MathF.Max(retreat - Vector3.Dot(stride, away), 0);

            correction += away * (closing + (room - gap.Length()) * Firmness);

            // Someone who stands on the destination is the goal, and not to be walked round.
            if (Vector3.Distance(position, corners[^1]) > room)
            {
                var sideways = new Vector3(away.Z, 0, -away.X);
                correction += sideways * (Vector3.Dot(stride, sideways) < 0 ? -closing : closing);
            }
        }

        return correction;
    }

    /// <summary>A walker that gets nowhere plans anew, and pushes through the crowd until the next check.</summary>
    private void WatchProgress(Vector3 position, float seconds)
    {
        if (sinceCheckpoint == 0)
        {
            checkpoint = position;
        }

        sinceCheckpoint += seconds;

        if (sinceCheckpoint < ProgressPeriod)
        {
            return;
        }

        var isStuck = Vector3.Distance(position, checkpoint) < Speed * sinceCheckpoint * LeastProgress;
        isSqueezingThrough = isStuck && Vector3.Distance(position, corners[^1]) > QueueLength;
        sinceCheckpoint = 0;

        if (isStuck)
        {
            Plan();
        }
    }

    private void ForgetProgress() => (sinceCheckpoint, isSqueezingThrough) = (0, false);
}
