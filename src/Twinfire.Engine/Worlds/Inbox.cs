using System.Collections.Concurrent;

namespace Twinfire.Engine;

/// <summary>The only door from other threads into a world. What is posted runs at the start of a later step.</summary>
public sealed class Inbox
{
    private readonly ConcurrentQueue<Action> letters = new();
    private int outstanding;

    /// <summary>How many awaited tasks are still running. Tests hold the next step until it is zero.</summary>
    public int Outstanding => Volatile.Read(ref outstanding);

    /// <summary>Safe to call from any thread.</summary>
    public void Post(Action letter) => letters.Enqueue(letter);

    /// <summary>
    /// Hands the task's outcome to the game thread. A failure without a handler is logged as an error.
    /// </summary>
    public void Await<T>(Task<T> task, Action<T> onResult, Action<Exception>? onFailure = null) =>
        Await((Task)task, () => onResult(task.GetAwaiter().GetResult()), onFailure);

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task, Action onDone, Action<Exception>? onFailure = null)
    {
        Interlocked.Increment(ref outstanding);

        task.ContinueWith(
            _ =>
            {
                Post(task.IsCompletedSuccessfully ? onDone : () => Report(task, onFailure));
                Interlocked.Decrement(ref outstanding);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>For a world that steps no more: waits a little for what is under way, and delivers what came.</summary>
    /// <returns>Whether anything came.</returns>
    public bool DeliverLast(TimeSpan patience)
    {
        SpinWait.SpinUntil(() => Outstanding == 0, patience);

        var hasLetters = !letters.IsEmpty;
        Deliver();

        return hasLetters;
    }

    internal void Deliver()
    {
        // What a letter posts waits for the next step.
        for (var left = letters.Count; left > 0 && letters.TryDequeue(out var letter); left--)
        {
            Guard.Run(letter);
        }
    }

    private static void Report(Task task, Action<Exception>? onFailure)
    {
        var failure = task.Exception?.InnerException ?? new TaskCanceledException(task);

        if (onFailure is null)
        {
            Log.Error("Background work failed.", failure);
        }
        else
        {
            onFailure(failure);
        }
    }
}
