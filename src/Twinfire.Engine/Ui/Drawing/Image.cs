namespace Twinfire.Engine.Ui;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

public enum ImageFit
{
    /// <summary>Keeps the sprite's shape and shows all of it.</summary>
    Contain,

    /// <summary>Keeps the sprite's shape and crops it to fill the rectangle.</summary>
    Cover,

    Stretch,
}

/// <summary>A tinted sprite, or a plain rectangle of colour. It takes its size from the layout.</summary>
public sealed partial class Image : Graphic
{
    private const float GlidePerSecond = 10;

    private float shownFill;
    private double lastDrawn = double.NegativeInfinity;

    public Sprite? Sprite { get; set; }

    /// <summary>Without a sprite it is a plain rectangle, where otherwise it would show nothing.</summary>
    public bool IsSolid { get; set; }

    /// <summary>A sprite with a border always stretches.</summary>
    public ImageFit Fit { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>What is shown eases after <see cref="Fill"/> instead of jumping with it.</summary>
    public bool Glides { get; set; }

    /// <summary>When set, these take the place of its colour.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    /// <summary>Shows the sprite of that name; an unknown name logs an error and shows nothing.</summary>
    public void Show(string spriteName) => Sprite = Sprite.Named(spriteName);

    internal override void Draw(Painter painter, Rect area)
    {
        var fill = ShownFill();

        if (fill <= 0 || (Sprite is null && !IsSolid))
        {
            return;
        }

        if (Sprite is { } sliced && sliced.Border != default)
        {
            DrawSliced(painter, sliced, Filled(area, fill));
            return;
        }

        var whole = Fitted(area);
        var picture = Sprite is null ? null : painter.Rasterised(Sprite, whole.Size * Density(painter));

        if (FillMethod == FillMethod.Radial && fill < 1)
        {
            DrawSector(painter, whole, fill, picture);
            return;
        }

        var shown = Filled(whole.Intersect(area), fill);
        var uv = Rect.Between((shown.Min - whole.Min) / whole.Size, (shown.Max - whole.Min) / whole.Size);
        DrawPiece(painter, shown, uv, whole, picture);
    }

    private float ShownFill()
    {
        var elapsed = (float)(World.Clock.RealTime - lastDrawn);
        lastDrawn = World.Clock.RealTime;
        shownFill = Glides ? float.Lerp(Fill, shownFill, MathF.Exp(-GlidePerSecond * elapsed)) : Fill;

        return shownFill;
    }

    private Rect Filled(Rect area, float fill) => FillMethod == FillMethod.Vertical
        ? area with { Y = area.Y + area.Height * (1 - fill), Height = area.Height * fill }
        : area with { Width = area.Width * fill };

    private Rect Fitted(Rect area)
    {
        if (Sprite is null || Fit == ImageFit.Stretch)
        {
            return area;
        }

        var ratio = area.Size / Sprite.Size;
        var size = Sprite.Size * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));

        return Rect.Between(area.Centre - size / 2, area.Centre + size / 2);
    }
}
