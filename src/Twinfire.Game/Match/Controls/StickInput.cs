namespace Twinfire.Game.Match;

/// <summary>What the keyboard, the mouse and the game pad ask of the two sticks. Null means at rest.</summary>
public static class StickInput
{
    /// <summary>A right stick pushed less far than this would fire without aiming.</summary>
    private const float PadFiresFrom = 0.5f;

    // Where a figure's barrel is: aiming from there makes shots pass through the cursor, not beside it.
    private const float MuzzleHeight = 0.9f;
    private const float MuzzleAside = 0.27f;

    private static InputState Input => World.Current.Input;

    private static UiSystem Ui => World.Current.System<UiSystem>();

    public static Vector2? Movement()
    {
        var keys = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        var push = keys == Vector2.Zero || Ui.IsTyping ? Input.LeftStick : Vector2.Normalize(keys);

        return push == Vector2.Zero ? null : push;
    }

    public static Vector2? Attack()
    {
        if (Input.IsDown(Key.MouseLeft) && !Ui.IsPressOnWidget)
        {
            return TowardsCursor();
        }

        if (Input.RightStick.Length() < PadFiresFrom || DetectTouchItemUI.IsRightStickTaken)
        {
            return null;
        }

        return Vector2.Normalize(Input.RightStick);
    }

    private static int Held(Key key, Key otherKey) => Input.IsDown(key) || Input.IsDown(otherKey) ? 1 : 0;

    private static Vector2? TowardsCursor()
    {
        if (IMatch.Current?.characterController is not { } character || Camera.Main is not { } camera)
        {
            return null;
        }

        var ray = camera.ScreenToRay(Input.Pointer);
        var way = (ray.At((MuzzleHeight - ray.Origin.Y) / ray.Direction.Y) - character.Object.Position).Flat();
        var heading = MathF.Atan2(way.X, way.Z) - MathF.Asin(MuzzleAside / MathF.Max(way.Length(), 1));

        return new Vector2(MathF.Sin(heading), MathF.Cos(heading));
    }
}
