using SkiaSharp;

namespace Twinfire.Engine.Graphics;

/// <summary>What the ground's colour is multiplied by, over an area of x and z.</summary>
public sealed record ShadowMask(Bitmap Picture, Rect Area)
{
    private const float PixelsPerUnit = 10;
    private const float MostPixels = 1024;
    private const float Border = 3;
    private const float ShadowBlur = 0.12f;
    private const float OcclusionBlur = 0.4f;
    private const float OcclusionReach = 1.2f;

    private static readonly SKColor Shadow = new(158, 176, 222);
    private static readonly SKColor Occlusion = new(186, 190, 216);

    internal static ShadowMask Bake(MeshBuilder props)
    {
        var shadows = Project(props, Lighting.ShadowSlant, float.MaxValue);
        var feet = Project(props, Vector3.Zero, OcclusionReach);
        var area = AreaOf([.. shadows, .. feet, SKPoint.Empty]);
        var scale = MathF.Min(PixelsPerUnit, MostPixels / MathF.Max(area.Width, area.Height));
        var (width, height) = ((int)(area.Width * scale), (int)(area.Height * scale));

        var picture = Bitmap.Paint(width, height, canvas =>
        {
            canvas.Clear(SKColors.White);
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.X, -area.Y);

            Darken(canvas, shadows, Shadow, ShadowBlur);
            Darken(canvas, feet, Occlusion, OcclusionBlur);
        });

        return new ShadowMask(picture, area);
    }

    private static SKPoint[] Project(MeshBuilder props, Vector3 slant, float reach)
    {
        var ray = Vector3.UnitY - slant;
        var points = new List<SKPoint>();

        foreach (var triangle in props.Triangles)
        {
            var first = props.Vertices[triangle.A];

            // The faces towards the light cover the whole shadow; those towards the ground, the whole foot.
            var facing = Vector3.Dot(props.FaceOf(triangle), ray) * (slant == Vector3.Zero ? -1 : 1);

            if (facing > 0 && first.Position.Y < reach && first.FinalColor.A >= 1)
            {
                points.AddRange(Fall(triangle.A), Fall(triangle.B), Fall(triangle.C));
            }
        }

        return [.. points];

        SKPoint Fall(int vertex)
        {
            var point = props.Vertices[vertex].Position;
            point += slant * MathF.Max(point.Y, 0);

            return new SKPoint(point.X, point.Z);
        }
    }

    private static Rect AreaOf(SKPoint[] points) => Rect.Between(
        new Vector2(points.Min(point => point.X) - Border, points.Min(point => point.Y) - Border),
        new Vector2(points.Max(point => point.X) + Border, points.Max(point => point.Y) + Border));

    private static void Darken(SKCanvas canvas, SKPoint[] triangles, SKColor color, float blur)
    {
        if (triangles.Length == 0)
        {
            return;
        }

        using var softening = SKImageFilter.CreateBlur(blur, blur);
        using var layer = new SKPaint { ImageFilter = softening, BlendMode = SKBlendMode.Multiply };
        using var fill = new SKPaint { Color = color };
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, triangles, null);

        canvas.SaveLayer(layer);
        canvas.DrawVertices(vertices, SKBlendMode.Dst, fill);
        canvas.Restore();
    }
}
