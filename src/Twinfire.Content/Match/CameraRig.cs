namespace Twinfire.Content.Match;

/// <summary>The camera of every play scene.</summary>
public static class CameraRig
{
    private const float Pitch = 55;
    private const float Distance = 40;

    /// <summary>The middle of the picture is this far up the character, and not at its feet.</summary>
    private const float FocusHeight = 0.9f;

    /// <summary>"PlayerCamera" rests at zero, since shakes move it; its child has the offset and tilt.</summary>
    public static SceneObject Build()
    {
        var rig = new CameraPlayerController { camera = new Camera { Background = Ink } };
        var offset = Vector3.Transform(-Distance * Vector3.UnitZ, Rotations.Euler(Pitch, 0, 0));

        return new SceneObject("CameraRig").With(rig).With(
            new SceneObject("PlayerCamera").With(
                new SceneObject("Camera").At(offset + FocusHeight * Vector3.UnitY).Turned(x: Pitch).With(rig.camera)));
    }
}
