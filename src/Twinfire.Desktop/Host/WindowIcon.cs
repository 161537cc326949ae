/*
 * Builds the window's icon as a mesh and renders it to a square bitmap. Model needs no renderer,
 * so it can run ahead on another thread, and its mesh is then handed to Draw.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Desktop;

/// <summary>Two flames, one for each stick.</summary>
internal static class WindowIcon
{
    private const int Pixels = 64;

    /// <summary>The icon's model, which any thread can make.</summary>
    public static Mesh Model()
    {
        // The outline starts and ends at 0, on the axis, which closes the flame at both tips.
        var flame = Lathe([(0, -0.5f), (0.28f, -0.42f), (0.46f, -0.18f), (0.47f, 0.1f), (0.3f, 0.5f), (0, 1.05f)]);
        var icon = Group(
            Box(2.2f, 2.2f, 0.9f, round: 0.45f).Paint(0x2a2547, 0x5c39bd).At(0, 0.2f, 0.9f),
            flame.Paint(0x2466c9, 0x8fe3ff).Turned(z: 12).At(-0.38f, 0, 0),
            flame.Paint(0xff5560, 0xffe066).Turned(z: -12).At(0.38f, 0, -0.2f));

        return icon.Glowing(0.6f).ToMesh(Detail.High);
    }

    public static Bitmap Draw(Rendering.Renderer renderer, Mesh model)
    {
        // The camera is framed on the subject, and its aspect of 1 matches the square capture.
        var subject = new SceneObject().With(new Model(model));
        var camera = Framing.CameraOn(subject, aspect: 1, pitch: 0, yaw: 0);
        camera.Stage = subject;

        return renderer.Capture(camera, Pixels, Pixels);
    }
}
