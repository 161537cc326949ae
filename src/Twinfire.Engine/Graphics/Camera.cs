namespace Twinfire.Engine.Graphics;

/// <summary>A view along its object's +z. Viewport points run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class Camera : Component
{
    private const float DesignAspect = 16f / 9;

    /// <summary>The first running camera that draws to the window, which is the one the player looks through.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.All<Camera>())
            {
                if (camera is { IsEnabled: true, DrawsToWindow: true })
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>
    /// The vertical angle of view, in degrees. A window narrower than 16:9 shows more above and below instead of less
    /// to the sides.
    /// </summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>When set, the view is parallel and shows this many units above and below its centre.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 200;

    public Color Background { get; set; } = Color.Black;

    public Lighting Lighting { get; set; } = Lighting.Day;

    /// <summary>False for a camera whose picture is shown inside the UI.</summary>
    public bool DrawsToWindow { get; set; } = true;

    /// <summary>
    /// When set, the camera sees only what is under this object, which no camera without a stage sees.
    /// </summary>
    public SceneObject? Stage { get; set; }

    private float WindowAspect => World.Input.ScreenSize.X / World.Input.ScreenSize.Y;

    /// <summary>Where a point shows in the window; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Object.Position, Quaternion.Inverse(Object.Rotation));
        var extent = ExtentAt(seen.Z, WindowAspect);

        return new Vector3(0.5f + seen.X / extent.X, 0.5f + seen.Y / extent.Y, seen.Z);
    }

    /// <summary>Where a point shows, in window pixels from the top left.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var viewport = WorldToViewport(point);

        return new Vector2(viewport.X, 1 - viewport.Y) * World.Input.ScreenSize;
    }

    /// <summary>The least window rectangle, in pixels from the top left, around what a model shows now.</summary>
    public Rect ScreenBoundsOf(Model model)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);

        foreach (var point in model.Points())
        {
            var pixel = WorldToScreen(point);
            min = Vector2.Min(min, pixel);
            max = Vector2.Max(max, pixel);
        }

        return min.X > max.X ? default : Rect.Between(min, max);
    }

    /// <summary>
    /// The window rectangle, in pixels from the top left, around every model shown at or under an object, or nothing
    /// while none is, or the object lies behind the camera.
    /// </summary>
    public Rect? ScreenAreaOf(SceneObject figure)
    {
        var pieces = new List<Bounds>();

        foreach (var model in figure.AllInChildren<Model>())
        {
            if (model.Object.IsActiveInHierarchy)
            {
                model.AddPieceBounds(pieces);
            }
        }

        pieces.RemoveAll(piece => piece.IsEmpty);

        if (pieces.Count == 0 || WorldToViewport(figure.Position).Z <= 0)
        {
            return null;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);

        foreach (var box in pieces)
        {
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var pixel = WorldToScreen(point);
                min = Vector2.Min(min, pixel);
                max = Vector2.Max(max, pixel);
            }
        }

        return Rect.Between(min, max);
    }

    /// <summary>The ray through a window pixel.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var share = pixel / World.Input.ScreenSize;
        var offset = new Vector2(share.X - 0.5f, 0.5f - share.Y);
        var start = Vector3.Transform(new Vector3(offset * ExtentAt(0, WindowAspect), 0), Object.Rotation);
        var ahead = Vector3.Transform(new Vector3(offset * ExtentAt(1, WindowAspect), 1), Object.Rotation);

        return new Ray(Object.Position + start, (ahead - start).Normalized());
    }

    /// <summary>From the world to a picture of that shape, in which all that is seen lies between -1 and 1.</summary>
    public Matrix4x4 WorldToClip(float aspect)
    {
        var view = Matrix4x4.CreateTranslation(-Object.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation));
        var extent = ExtentAt(1, aspect);
        var lens = Matrix4x4.CreateScale(2 / extent.X, 2 / extent.Y, 1);
        var depth = Far - Near;

        (lens.M33, lens.M43, lens.M34, lens.M44) = OrthographicSize is null
            ? ((Far + Near) / depth, -2 * Far * Near / depth, 1, 0)
            : (2 / depth, -(Far + Near) / depth, 0, 1);

        return view * lens;
    }

    /// <summary>The width and height of what is seen at a depth.</summary>
    internal Vector2 ExtentAt(float depth, float aspect)
    {
        var height = 2 * (OrthographicSize ?? depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

        if (DrawsToWindow)
        {
            height *= MathF.Max(1, DesignAspect / aspect);
        }

        return new Vector2(height * aspect, height);
    }
}
