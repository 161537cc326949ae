using SkiaSharp;

namespace Twinfire.Engine.Ui;

/// <summary>A flat picture asset. A drawing is rasterised at the size shown, so it is always crisp.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas>? draw;

    /// <param name="draw">Draws in the sprite's own units, from its top left.</param>
    public Sprite(float width, float height, Action<SKCanvas> draw)
    {
        Size = new Vector2(width, height);
        this.draw = draw;
    }

    /// <summary>A finished picture, such as a <see cref="Portrait"/> of a model.</summary>
    public Sprite(Picture picture)
    {
        Size = new Vector2(picture.Width, picture.Height);
        Picture = picture;
    }

    public Vector2 Size { get; }

    /// <summary>When set, these edges keep their size and only the middle stretches.</summary>
    public Insets Border { get; init; }

    public Picture? Picture { get; }

    /// <summary>The current world's sprite of that name, or null with an error logged.</summary>
    public static Sprite? Named(string name) => World.Current.Assets.Load<Sprite>(name);

    public Picture Rasterise(int width, int height) => Picture ?? Bitmap.Paint(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        draw!(canvas);
    });
}
