/*
 * Turns an object on each update, either without end or until every axis has reached its target
 * angle. RotateTo builds on Rotate, which resets the shared state, and then switches the target
 * on. While there is a target, Update adds each turn to the angles counted so far and Approach
 * decides which axes have arrived.
 */
namespace Twinfire.Game.Frame;

/// <summary>Turns its object to a set of angles, or without end. It starts turning unless it is set to idle.</summary>
public sealed class SimpleRotate : Component
{
    private const float DegreesPerSpeed = 10;

    public Status status = Status.Rotating;
    public Vector3 rotateDirection;
    public float speed = 5;

    /// <summary>Whether it stops at <see cref="rotateToDirection"/>.</summary>
    public bool isRotateToDirection = true;

    public Vector3 rotateToDirection;
    public Action? onComplete;

    // Counted here, because angles read back from a rotation wrap round and would slip past a target of 0.
    private Vector3? angles;

    public enum Status
    {
        Idle,
        Rotating,
    }

    public static SimpleRotate RotateTo(
        SceneObject go, Vector3 rotateToDirection, float speed, Action? onComplete = null)
    {
        // Only the sign of each difference is used, so the turn does not seek the shorter way
        // round: from 350 to 10 it goes back through 340 degrees.
        var way = rotateToDirection - go.LocalRotation.ToEuler();
        var rotator = Rotate(
            go, new Vector3(MathF.Sign(way.X), MathF.Sign(way.Y), MathF.Sign(way.Z)), speed, onComplete);
        (rotator.isRotateToDirection, rotator.rotateToDirection) = (true, rotateToDirection);

        return rotator;
    }

    public static SimpleRotate Rotate(SceneObject go, Vector3 rotateDirection, float speed, Action? onComplete = null)
    {
        var rotator = go.GetOrAdd<SimpleRotate>();
        (rotator.status, rotator.rotateDirection, rotator.speed) = (Status.Rotating, rotateDirection, speed);
        (rotator.isRotateToDirection, rotator.angles, rotator.onComplete) = (false, null, onComplete);

        return rotator;
    }

    protected override void Update()
    {
        if (status != Status.Rotating)
        {
            return;
        }

        var turn = rotateDirection * Time.Delta * speed * DegreesPerSpeed;

        if (isRotateToDirection)
        {
            Approach((angles ?? Object.LocalRotation.ToEuler()) + turn);
        }
        else
        {
            Object.Rotate(turn);
        }
    }

    private void Approach(Vector3 reached)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            // An axis has arrived once its remaining way is zero or lies behind it: turning by 1
            // towards 90 and reaching 92 gives 1 * (90 - 92) = -2. An axis with no direction
            // counts as arrived.
            if (rotateDirection[axis] * (rotateToDirection[axis] - reached[axis]) <= 0)
            {
                rotateDirection[axis] = 0;
            }
        }

        var isDone = rotateDirection == Vector3.Zero;
        // While other axes still turn, an arrived one may stand slightly past its target. When the
        // last arrives, the exact target is applied and the count is dropped, so that a later turn
        // starts from the object's real rotation.
        angles = isDone ? null : reached;
        Object.LocalRotation = Rotations.Euler(angles ?? rotateToDirection);

        if (isDone)
        {
            status = Status.Idle;
            onComplete?.Invoke();
        }
    }
}
