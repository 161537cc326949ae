namespace Twinfire.Content.Match;

/// <summary>
/// The camera of every play scene: close enough that the hero reads at a glance, and wide enough that whoever can
/// shoot the hero is on the screen (<see cref="Reaches"/> holds the ranges that this view allows).
/// </summary>
public static class CameraRig
{
    /// <summary>
    /// Degrees below the horizon. Lower shows more ground for the size of a figure, but hides more behind walls.
    /// </summary>
    public const float Pitch = 48;

    public const float Distance = 25;

    /// <summary>
    /// The vertical angle of view: a narrow lens keeps figures at the edges as upright as in the middle.
    /// </summary>
    public const float Lens = 30;

    /// <summary>
    /// The middle of the picture lies this far from the hero towards the camera. Seen from above at a slant, the
    /// ground nearer the camera is shorter on the screen, so the hero stands a little above the middle instead, where
    /// it sees as far down the screen as up it.
    /// </summary>
    public const float Lead = 1.8f;

    /// <summary>The middle of the picture is this far up the character, and not at its feet.</summary>
    private const float FocusHeight = 0.9f;

    /// <summary>"PlayerCamera" rests at zero, since shakes move it; its child has the offset and tilt.</summary>
    public static SceneObject Build()
    {
        var rig = new CameraPlayerController
        {
            camera = new Camera { Background = Ink, FieldOfView = Lens },
        };

        return new SceneObject("CameraRig").With(rig).With(
            new SceneObject("PlayerCamera").With(
                new SceneObject("Camera").At(Offset).Turned(x: Pitch).With(rig.camera)));
    }

    private static Vector3 Offset
    {
        get
        {
            var focus = new Vector3(0, FocusHeight, -Lead);

            return focus + Vector3.Transform(-Distance * Vector3.UnitZ, Rotations.Euler(Pitch, 0, 0));
        }
    }
}
