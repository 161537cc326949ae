/*
 * Moves an object along a parabola and calls back on arrival. StartMove stores new settings and
 * goes on to StartMoveWithSetOption, which can also be called directly to reuse the settings in
 * the fields. Starting again in mid-flight replaces both the arc and its callback, so the earlier
 * callback is not run.
 */
namespace Twinfire.Game.Match;

/// <summary>Moves its object along an <see cref="Arc"/>: a jump, or a thrown rock.</summary>
public sealed class ParabolMovement : Component
{
    /// <summary>
    /// A speed of 10 allows up to 100 units a second.
    /// </summary>
    private const float UnitsPerSpeed = 10;

    public float heightVal = 10;
    public float speed = 10;
    public int framesNum = 20;

    /// <summary>Whether the object's <see cref="SimpleRotate"/> is set going with it.</summary>
    public bool isRotate;

    public SceneObject? belongTo;
    public Vector3 moveToPosition;

    private Arc? flight;
    private Action? onCompleteMoveToPosition;

    public bool startedMove => flight is not null;

    public void StartMove(
        Vector3 position,
        float height,
        float speed,
        int framesNum,
        bool isRotate,
        SceneObject? belongTo,
        Action? onReachPosition)
    {
        (heightVal, this.speed, this.framesNum, this.isRotate) = (height, speed, framesNum, isRotate);
        StartMoveWithSetOption(position, belongTo, onReachPosition);
    }

    public void StartMoveWithSetOption(Vector3 position, SceneObject? belongTo, Action? onReachPosition)
    {
        (moveToPosition, this.belongTo, onCompleteMoveToPosition) = (position, belongTo, onReachPosition);
        Object.SetParent(null, keepWorldPose: true);
        flight = new Arc(Object.Position, position, heightVal, framesNum);

        if (isRotate)
        {
            Object.Get<SimpleRotate>()?.status = SimpleRotate.Status.Rotating;
        }
    }

    protected override void Update()
    {
        // Carry can count a nearby point as reached even with no distance to move, so it must not
        // run while time stands still.
        if (Time.Delta > 0 && flight?.Carry(Object, speed * UnitsPerSpeed * Time.Delta) == true)
        {
            // Cleared before the callback, which may start another move; clearing afterwards would
            // cancel that one.
            flight = null;
            onCompleteMoveToPosition?.Invoke();
        }
    }
}
