namespace Twinfire.Engine.Graphics;

/// <summary>A picture or a stamp in the world, centred on its object, scaled with it and facing the camera.</summary>
public sealed class SpriteRenderer : Visual
{
    public Picture? Picture { get; set; }

    /// <summary>Shown when there is no picture.</summary>
    public Stamp? Stamp { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, which covers what is behind, to 1, which only brightens it.</summary>
    public float Glow { get; set; }

    internal override void Draw(SceneDrawList list)
    {
        var half = Size * Object.Scale.AsVector2() / 2;

        if ((Picture is null ? Stamp?.Cut() : Cutout.Whole(Picture)) is { } cutout
            && list.Sees(Object.Position, half.Length()))
        {
            list.AirQuads.Add(FlatQuad.Around(
                Object.Position, list.Right * half.X, list.Up * half.Y, cutout, FlatQuad.Ink(Color, Glow)));
        }
    }
}
