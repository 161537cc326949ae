/*
 * Moves an object on each update, either towards a target or steadily in a direction, as its
 * status says. The static methods find or add the mover on an object and overwrite its settings,
 * so an object has one movement at a time. Approach ends a move to a point by itself, whereas a
 * steady move lasts until a timer or StopMove sets the status to idle.
 */
namespace Twinfire.Game.Frame;

/// <summary>Moves its object to a point, or along its own axes. It starts moving unless it is set to idle.</summary>
public sealed class SimpleMove : Component
{
    private const float MoveToSpeedScale = 0.1f;
    private const float ArrivalDistance = 0.1f;

    public Status status = Status.StartedMove;
    public Vector3 target;
    public Vector3 direction;
    public float speed;
    public bool facingToTarget;
    public Action? onComplete;

    public enum Status
    {
        Idle,
        StartedMoveTo,
        StartedMove,
    }

    /// <param name="speed">In tenths of a unit a second.</param>
    public static SimpleMove MoveTo(
        SceneObject go,
        Vector3 target,
        float speed,
        bool facingToTarget = false,
        Action? onComplete = null)
    {
        var mover = go.GetOrAdd<SimpleMove>();
        (mover.status, mover.target, mover.speed) = (Status.StartedMoveTo, target, speed);
        (mover.facingToTarget, mover.onComplete) = (facingToTarget, onComplete);

        return mover;
    }

    public static SimpleMove Move(SceneObject go, float speed, Vector3 direction)
    {
        var mover = go.GetOrAdd<SimpleMove>();
        (mover.status, mover.speed, mover.direction) = (Status.StartedMove, speed, direction);

        return mover;
    }

    /// <summary>
    /// The action is held by the timer and not in the onComplete field, which only Approach calls.
    /// </summary>
    public static SimpleMove Move(SceneObject go, float speed, Vector3 direction, float duration, Action? onComplete)
    {
        var mover = Move(go, speed, direction);
        mover.Delay(duration, () =>
        {
            mover.status = Status.Idle;
            onComplete?.Invoke();
        });

        return mover;
    }

    /// <summary>
    /// Ends the movement where the object stands, without the arrival's jump to the target or its
    /// action. An object without a mover is left alone.
    /// </summary>
    public static void StopMove(SceneObject go) => go.Get<SimpleMove>()?.status = Status.Idle;

    protected override void Update()
    {
        if (status == Status.StartedMoveTo)
        {
            Approach();
        }

        // The status is read afresh, so a steady move begun by the arrival action takes its first
        // step in this same update.
        if (status == Status.StartedMove)
        {
            Object.Translate(direction * speed * Time.Delta);
        }
    }

    private void Approach()
    {
        // A target with a Z of 0 puts the object on that plane at once, so that only X and Y are
        // left to cover.
        var from = target.Z == 0 ? Object.Position with { Z = 0 } : Object.Position;
        Object.Position = from.MoveTowards(target, speed * Time.Delta * MoveToSpeedScale);

        if (facingToTarget)
        {
            Object.LookAt(target);
        }

        if (Vector3.Distance(Object.Position, target) < ArrivalDistance)
        {
            // Set before the action runs, so that an action which starts another move is not
            // undone.
            status = Status.Idle;
            Object.Position = target;
            onComplete?.Invoke();
        }
    }
}
