/*
 * Draws the sprites that widgets are made of, in code and without image files. Most shapes are
 * nine-slices: Sliced makes a sprite just large enough for its borders and a small middle, and the
 * widget stretches that middle. Slab, Plate, Frame and BarFill keep their results in dictionaries,
 * so equal arguments share one sprite. Round, Stroke and Radiate do the painting.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Twinfire.Content.Theming;

/// <summary>The stretchable shapes that all widgets are cut from.</summary>
public static class Skins
{
    public const float Outline = 3;
    public const float Lip = 6;

    /// <summary>The stretched middle of a nine-slice, wide enough not to blend with the edges.</summary>
    private const float Middle = 6;

    /// <summary>
    /// Each key must hold every argument that affects the drawing, or two different looks would
    /// share a sprite. The sprites are shared between widgets, so changing one after it is made
    /// would change them all. Two threads may both run a factory for the same key, but GetOrAdd
    /// keeps and returns one result.
    /// </summary>
    private static readonly ConcurrentDictionary<(Tone, float), Sprite> Slabs = [];
    private static readonly ConcurrentDictionary<(Color, float, float), Sprite> Plates = [];
    private static readonly ConcurrentDictionary<(Color, float), Sprite> BarFills = [];
    private static readonly ConcurrentDictionary<(Color, float, float), Sprite> Frames = [];

    /// <summary>A white circle, to be tinted.</summary>
    public static Sprite Disc { get; } =
        new(64, 64, canvas => Round(canvas, new SKRect(0, 0, 64, 64), 32, Color.White));

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow { get; } = new(64, 64, canvas => Radiate(32, paint => canvas.DrawPaint(paint)));

    /// <summary>White rays that fade outwards, for behind a reward.</summary>
    public static Sprite Rays { get; } = new(64, 64, canvas => Radiate(32, paint =>
    {
        // Twelve rays, each 15 degrees wide with a gap of 15 degrees after it.
        for (var angle = 0; angle < 360; angle += 30)
        {
            canvas.DrawArc(new SKRect(0, 0, 64, 64), angle, 15, useCenter: true, paint);
        }
    }));

    /// <summary>An outlined block with a lip.</summary>
    public static Sprite Slab(Tone tone, float radius = 18) => Slabs.GetOrAdd((tone, radius), _ =>
    {
        // Small corners get a thinner lip: a radius of 18 keeps the full 6, while a radius of 9
        // gives 3.
        var lip = MathF.Min(Lip, radius / 3);

        // The bottom border is deeper to take in the lip, so stretching leaves the lip's height
        // alone. A radius of 18 gives borders of 20, 20, 20 and 24.
        return Sliced(new Insets(radius + 2, radius + 2, radius + 2, radius + lip), (canvas, whole) =>
        {
            var inside = SKRect.Inflate(whole, -Outline, -Outline);
            // The order matters, as each shape covers part of the one before: ink, then the lip
            // colour inside the outline, then the face. The face ends one lip higher, which leaves
            // the lip visible below it.
            Round(canvas, whole, radius, Theme.Ink);
            Round(canvas, inside, radius - Outline, tone.Lip);
            Round(canvas, inside with { Bottom = inside.Bottom - lip }, radius - Outline, tone.Face);

            if (tone.IsGlossy)
            {
                // With a radius of 18 the gloss runs from 7 to 19 down the slab, so it is 12 high
                // with ends rounded by 6. It stays inside the top border and is not stretched in
                // height.
                var gloss = new SKRect(radius / 2, Outline + lip / 1.5f, whole.Right - radius / 2, radius + 1);
                Round(canvas, gloss, gloss.Height / 2, Color.White.WithAlpha(0.24f));
            }
        });
    });

    /// <summary>A flat rounded rectangle, with or without the ink outline.</summary>
    public static Sprite Plate(Color color, float radius, float outline = 0) =>
        Plates.GetOrAdd((color, radius, outline), _ => Sliced(radius, (canvas, whole) =>
        {
            // Without an outline the ink is skipped and the insets below are zero, so the colour
            // fills the whole plate.
            if (outline > 0)
            {
                Round(canvas, whole, radius, Theme.Ink);
            }

            Round(canvas, SKRect.Inflate(whole, -outline, -outline), radius - outline, color);
        }));

    /// <summary>A hollow rounded frame: a band of colour with an ink line along each side of it.</summary>
    public static Sprite Frame(Color color, float radius, float band) =>
        Frames.GetOrAdd((color, radius, band), _ => Sliced(radius + band, (canvas, whole) =>
        {
            // A stroke spreads equally to both sides of its path, so the path is inset by half the
            // total width. With a radius of 26 and a band of 6, the path lies 6 in and bends by
            // 20. The ink covers 0 to 12 and the colour 3 to 9, leaving 3 of ink on each side.
            var middle = SKRect.Inflate(whole, -(band / 2 + Outline), -(band / 2 + Outline));
            var bend = radius - band / 2 - Outline;
            Stroke(canvas, middle, bend, band + 2 * Outline, Theme.Ink);
            Stroke(canvas, middle, bend, band, color);
        }));

    /// <summary>The liquid in a bar of that height: round ends and a shine.</summary>
    public static Sprite BarFill(Color color, float height) => BarFills.GetOrAdd((color, height), _ =>
        new Sprite(height + Middle, height, canvas =>
        {
            var whole = new SKRect(0, 0, height + Middle, height);
            // A bar of height 20 is 26 wide, and its shine runs from 6 to 20 across and from 2.8
            // to 8 down.
            var shine = new SKRect(height * 0.3f, height * 0.14f, whole.Right - height * 0.3f, height * 0.4f);
            Round(canvas, whole, height / 2, color);
            Round(canvas, shine, shine.Height / 2, Color.White.WithAlpha(0.3f));
        })
        {
            // Only the sides have borders, each half the height, so the round ends keep their
            // shape as the bar grows longer. The sprite is meant for the height it was made for.
            Border = new Insets(height / 2, 0),
        });

    private static Sprite Sliced(Insets border, Action<SKCanvas, SKRect> draw)
    {
        var size = border.Total + new Vector2(Middle);

        return new Sprite(size.X, size.Y, canvas => draw(canvas, new SKRect(0, 0, size.X, size.Y))) { Border = border };
    }

    private static void Round(SKCanvas canvas, SKRect area, float radius, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private static void Stroke(SKCanvas canvas, SKRect centreLine, float radius, float width, Color color)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
        };
        canvas.DrawRoundRect(centreLine, radius, radius, paint);
    }

    /// <summary>
    /// The shader and the paint are disposed when this returns, so the callback must finish with
    /// the paint before then and not keep it. The gradient ends in transparent white, so only its
    /// opacity changes and a tint stays even.
    /// </summary>
    private static void Radiate(float radius, Action<SKPaint> draw)
    {
        SKColor[] fading = [SKColors.White, SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(radius, radius), radius, fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        draw(paint);
    }
}
