/*
 * Bakes the shadows of standing props, and the darkening round their feet, into a picture that the
 * ground's colour is multiplied by. Bake flattens the props' triangles onto the ground twice, once
 * along the light's slant and once straight down, and paints each set as a blurred black cover on
 * white. The two covers are packed into one byte a pixel, which Unpack later turns into colours.
 * Bake reads positions and colours as they stand, so props must be in place and painted first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Twinfire.Engine.Graphics;

/// <summary>What the ground's colour is multiplied by, over an area of x and z.</summary>
public sealed record ShadowMask(Bitmap Picture, Rect Area)
{
    private const float PixelsPerUnit = 10;
    private const float MostPixels = 1024;
    /// <summary>
    /// Room for the blurs, at most 0.4, to fade to white before the picture's edge.
    /// </summary>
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
        // The origin keeps the area defined when nothing casts a shadow: it is then 6 by 6 units,
        // or 60 by 60 pixels.
        var area = AreaOf([.. shadows, .. feet, SKPoint.Empty]);
        // Areas longer than 102.4 units get coarser pixels: 200 units get 5.12 pixels each.
        var scale = MathF.Min(PixelsPerUnit, MostPixels / MathF.Max(area.Width, area.Height));
        var (width, height) = ((int)(area.Width * scale), (int)(area.Height * scale));

        var shadowCover = Cover(shadows, ShadowBlur);
        var footCover = Cover(feet, OcclusionBlur);
        var packed = new byte[width * height];

        for (var i = 0; i < packed.Length; i++)
        {
            // The shadow takes the high four bits and the feet the low four, the same split that
            // Unpack undoes.
            packed[i] = (byte)(Level(shadowCover, i) << 4 | Level(footCover, i));
        }

        return new ShadowMask(new Bitmap(width, height, () => Unpack(packed)), area);

        Bitmap Cover(SKPoint[] triangles, float blur) => Bitmap.Paint(width, height, canvas =>
        {
            canvas.Clear(SKColors.White);
            // Width and height were cut to whole pixels, so each axis is scaled by its own ratio
            // to make the area fill the picture exactly.
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.X, -area.Y);

            Darken(canvas, triangles, SKColors.Black, blur);
        });
    }

    /// <summary>
    /// A map's mask is kept while the map may be shown, so each pixel keeps only how much of it the shadows and the
    /// feet cover, in 16 steps each: a quarter of the memory, and no step shows once the mask is stretched and blurred.
    /// </summary>
    private static int Level(Bitmap cover, int pixel) => (255 - cover.Pixels[4 * pixel] + 8) / 17;

    private static byte[] Unpack(byte[] packed)
    {
        var colours = new uint[256];

        for (var level = 0; level < colours.Length; level++)
        {
            // A byte has just 256 values, so blending them once spares the sums for each pixel.
            colours[level] = Blend(level >> 4, level & 15);
        }

        var pixels = new byte[4 * packed.Length];
        var rows = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());

        for (var i = 0; i < packed.Length; i++)
        {
            rows[i] = colours[packed[i]];
        }

        return pixels;
    }

    /// <summary>White multiplied by each colour as far as it covers the pixel, as the renderer's RGBA.</summary>
    private static uint Blend(int shadowLevel, int footLevel)
    {
        var (shadow, foot) = (shadowLevel / 15f, footLevel / 15f);

        byte Channel(byte shade, byte occlusion) =>
            (byte)MathF.Round(255 * (1 - shadow * (1 - shade / 255f)) * (1 - foot * (1 - occlusion / 255f)));

        return Channel(Shadow.Red, Occlusion.Red)
            | (uint)Channel(Shadow.Green, Occlusion.Green) << 8
            | (uint)Channel(Shadow.Blue, Occlusion.Blue) << 16
            | 0xFF000000;
    }

    private static SKPoint[] Project(MeshBuilder props, Vector3 slant, float reach)
    {
        // Slant is the shift in x and z for each unit of height, so this points back towards the
        // light.
        var ray = Vector3.UnitY - slant;
        var points = new List<SKPoint>();

        foreach (var triangle in props.Triangles)
        {
            var first = props.Vertices[triangle.A];

            // The faces towards the light cover the whole shadow; those towards the ground, the whole foot.
            var facing = Vector3.Dot(props.FaceOf(triangle), ray) * (slant == Vector3.Zero ? -1 : 1);

            // The first corner decides for the whole triangle. Translucent pieces cast nothing.
            if (facing > 0 && first.Position.Y < reach && first.FinalColor.A >= 1)
            {
                points.AddRange(Fall(triangle.A), Fall(triangle.B), Fall(triangle.C));
            }
        }

        return [.. points];

        SKPoint Fall(int vertex)
        {
            var point = props.Vertices[vertex].Position;
            // With a slant of 0.5 along x, a point at x = 3 and height 2 falls at x = 4. Points
            // below the ground stay put.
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

        // The triangles are drawn together in a layer that is blurred and multiplied as a whole,
        // so overlaps darken no further and shared edges leave no seams.
        canvas.SaveLayer(layer);
        canvas.DrawVertices(vertices, SKBlendMode.Dst, fill);
        canvas.Restore();
    }
}
