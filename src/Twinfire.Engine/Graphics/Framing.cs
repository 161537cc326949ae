/*
 * Builds a camera for a picture of a subject, placed from the model points as they are at the
 * call, so it does not follow later movement.
 */
namespace Twinfire.Engine.Graphics;

public static class Framing
{
    private const float NarrowLens = 18;
    private const float Margin = 1.08f;

    /// <summary>
    /// A camera on a new object, placed so that the subject's models just fill a picture of that shape.
    /// </summary>
    public static Camera CameraOn(SceneObject subject, float aspect, float pitch, float yaw)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        // Points are turned into the camera's axes, where z is depth. With no running model, a
        // single zero point keeps Max from throwing.
        var points = subject.AllInChildren<Model>()
            .Where(model => model.IsRunning)
            .SelectMany(model => model.Points())
            .Select(point => Vector3.Transform(point, Quaternion.Inverse(rotation)))
            .DefaultIfEmpty()
            .ToList();

        var camera = new SceneObject("Camera").Turned(pitch, yaw).Add(new Camera
        {
            FieldOfView = NarrowLens,
            DrawsToWindow = false,
            Background = Color.Clear,
            Lighting = Lighting.Showcase with
            {
                TowardsLight = Vector3.Transform(Lighting.Showcase.TowardsLight, Rotations.Euler(0, yaw, 0)),
            },
        });

        var centre = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Centre;
        // Half the view's size per unit of depth, less the margin. A point fits when |y| <=
        // (distance + z) * slope, so distance >= |y| / slope - z: one unit up at z 0 needs about
        // 6.8.
        var slope = camera.ExtentAt(1, aspect) / 2 / Margin;
        var distance = points
            .Select(point => point - centre)
            .Max(point => MathF.Max(MathF.Abs(point.X) / slope.X, MathF.Abs(point.Y) / slope.Y) - point.Z);

        // Keeps Near above zero when the points have no extent.
        distance = MathF.Max(distance, 0.1f);
        camera.Object.Position = Vector3.Transform(centre - Vector3.UnitZ * distance, rotation);
        camera.Near = distance / 10;
        camera.Far = distance * 4;

        return camera;
    }
}
