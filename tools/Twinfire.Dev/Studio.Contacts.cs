using SkiaSharp;

namespace Twinfire.Dev;

internal sealed partial class Studio
{
    private const int CaptionHeight = 24;

    private static readonly SKColor Paper = new(0x2a, 0x25, 0x47);
    private static readonly SKColor Card = new(0x6c, 0x74, 0xb4);

    /// <summary>
    /// A tree that is in no world, filling a square. Unturned, it is seen from -z; a yaw of 180 shows its face.
    /// </summary>
    public Bitmap Photograph(SceneObject subject, float pitch = 15, float yaw = 160, int size = 240)
    {
        var camera = Framing.CameraOn(subject, aspect: 1, pitch, yaw);
        camera.Stage = subject;

        return Renderer.Capture(camera, size, size);
    }

    /// <summary>The part of a picture round a point, or the whole of it shrunk, when no point is given.</summary>
    public static Bitmap Cut(Bitmap picture, Vector2? centre, int width, int height) =>
        Bitmap.Paint(width, height, canvas =>
        {
            using var image = ToImage(picture);
            var whole = SKRect.Create(picture.Width, picture.Height);
            var part = centre is { } middle
                ? SKRect.Create(middle.X - (width / 2f), middle.Y - (height / 2f), width, height)
                : whole;

            canvas.DrawImage(image, part, SKRect.Create(width, height), SKSamplingOptions.Default);
        });

    /// <summary>Saves pictures of one size side by side, each over its caption.</summary>
    public void SaveGrid(string name, int columns, IEnumerable<(string Caption, Bitmap Picture)> pictures)
    {
        const int Gap = 4;

        var cells = pictures.ToList();
        var (width, height) = (cells[0].Picture.Width + Gap, cells[0].Picture.Height + CaptionHeight);
        var rows = (cells.Count + columns - 1) / columns;

        var grid = Bitmap.Paint(columns * width, rows * height, canvas =>
        {
            using var font = Typeface.Font(14);
            using var ink = new SKPaint { Color = SKColors.White };
            using var card = new SKPaint { Color = Card };
            canvas.Clear(Paper);

            foreach (var (index, (caption, picture)) in cells.Index())
            {
                var (row, column) = Math.DivRem(index, columns);
                var area = SKRect.Create(column * width, row * height, picture.Width, picture.Height);
                using var image = ToImage(picture);

                canvas.DrawRect(area, card);
                canvas.DrawImage(image, area, SKSamplingOptions.Default);
                canvas.DrawText(caption, area.MidX, area.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
            }
        });

        Save(grid, name);
    }
}
