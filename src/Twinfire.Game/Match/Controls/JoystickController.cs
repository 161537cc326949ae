/*
 * Feeds both on-screen sticks from StickInput in each Update, copies what they settle on into a
 * Reading for movement and one for shooting, and runs the press or release callbacks when a
 * stick's held state changes. The Readings sit in static fields, so other code reads them without
 * the component, while the callbacks belong to the instance.
 */
namespace Twinfire.Game.Match;

/// <summary>
/// Turns the HUD's two sticks into the state that characters read, and into press and release events.
/// </summary>
public sealed class JoystickController : Singleton<JoystickController>
{
    private static readonly WorldLocal<Reading> Movement = new(() => new Reading());
    private static readonly WorldLocal<Reading> Shoot = new(() => new Reading());

    public OnScreenStick movementStick = null!;
    public OnScreenStick attackStick = null!;

    /// <summary>
    /// Callbacks run in the order in which they were added, and one added twice runs twice.
    /// </summary>
    private Action? onMovePointerDownEvents;
    private Action? onMovePointerUpEvents;
    private Action? onAttackPointerDownEvents;
    private Action? onAttackPointerUpEvents;

    public static Vector3 joystickDirection_Movement => Movement.Value.Direction;

    /// <summary>Looks along the last direction that was not zero.</summary>
    public static Quaternion targetRotation_Movement => Movement.Value.Rotation;

    public static bool isPressingMovement => Movement.Value.IsPressed;

    public static Vector3 joystickDirection_Shoot => Shoot.Value.Direction;

    /// <inheritdoc cref="targetRotation_Movement"/>
    public static Quaternion targetRotation_Shoot => Shoot.Value.Rotation;

    public static bool isPressingAttack => Shoot.Value.IsPressed;

    public void AddMovementPointerDownEvent(Action callback) => onMovePointerDownEvents += callback;

    public void AddMovementPointerUpEvent(Action callback) => onMovePointerUpEvents += callback;

    public void AddAttackPointerDownEvent(Action callback) => onAttackPointerDownEvents += callback;

    public void AddAttackPointerUpEvent(Action callback) => onAttackPointerUpEvents += callback;

    public void MovementPointerDown() => Movement.Value.SetPressed(true, onMovePointerDownEvents);

    public void MovementPointerUp() => Movement.Value.SetPressed(false, onMovePointerUpEvents);

    public void AttackPointerDown() => Shoot.Value.SetPressed(true, onAttackPointerDownEvents);

    public void AttackPointerUp() => Shoot.Value.SetPressed(false, onAttackPointerUpEvents);

    protected override void Update()
    {
        // The order matters: Follow settles the sticks, Take copies them, and the press checks
        // come last, so that a callback already reads the new direction.
        movementStick.Follow(StickInput.Movement());
        attackStick.Follow(StickInput.Attack());
        Movement.Value.Take(movementStick);
        Shoot.Value.Take(attackStick);

        // The property still holds the state from before this step, so callbacks run on a change
        // and not throughout a hold.
        if (movementStick.IsHeld != isPressingMovement)
        {
            (movementStick.IsHeld ? MovementPointerDown : (Action)MovementPointerUp)();
        }

        if (attackStick.IsHeld != isPressingAttack)
        {
            (attackStick.IsHeld ? AttackPointerDown : (Action)AttackPointerUp)();
        }
    }

    // A stick that was held when its scene ended must not be held in the next.
    protected override void OnDisabled() => Movement.Value.IsPressed = Shoot.Value.IsPressed = false;

    private sealed class Reading
    {
        public Vector3 Direction { get; private set; }

        public Quaternion Rotation { get; private set; } = Quaternion.Identity;

        public bool IsPressed { get; set; }

        public void Take(OnScreenStick stick)
        {
            // A release leaves Direction and Rotation as they were, so release callbacks can still
            // read where the stick pointed. Whether it is held must be read from IsPressed.
            if (stick.IsHeld)
            {
                // Stick up becomes +Z on the ground plane: Axes (0, 1) gives (0, 0, 1).
                Direction = new Vector3(stick.Axes.X, 0, stick.Axes.Y);
                // A stick held at its centre gives no direction to look along, so the last
                // rotation stays.
                Rotation = Direction == Vector3.Zero ? Rotation : Rotations.LookAlong(Direction);
            }
        }

        public void SetPressed(bool isPressed, Action? callbacks)
        {
            // The state changes before the callbacks run, so they see the new value.
            IsPressed = isPressed;
            callbacks?.Invoke();
        }
    }
}
