namespace Twinfire.Engine.Graphics;

/// <summary>A picture or a stamp in the world, centred on its object and scaled with it.</summary>
public sealed class SpriteRenderer : Visual
{
    public Picture? Picture { get; set; }

    /// <summary>Shown when there is no picture.</summary>
    public Stamp? Stamp { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, which covers what is behind, to 1, which only brightens it.</summary>
    public float Glow { get; set; }

    /// <summary>When false it lies in its object's x and y: turn that 90 about x to lay it on the ground.</summary>
    public bool FacesCamera { get; set; } = true;

    internal override void Draw(SceneDrawList list)
    {
        var half = Size * Object.Scale.AsVector2() / 2;

        if ((Picture is null ? Stamp?.Cut() : Cutout.Whole(Picture)) is { } cutout
            && list.Sees(Object.Position, half.Length()))
        {
            var (right, up) = FacesCamera ? (list.Right, list.Up) : (Object.Right, Object.Up);

            list.AirQuads.Add(
                FlatQuad.Around(Object.Position, right * half.X, up * half.Y, cutout, FlatQuad.Ink(Color, Glow)));
        }
    }
}
