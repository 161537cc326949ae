namespace Twinfire.Engine.Graphics;

/// <summary>An unlit corner. Its colour is premultiplied, so an alpha below its brightness adds light.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Rgba);

/// <summary>A piece of a picture in the world, with its corners clockwise from the top left.</summary>
public readonly record struct FlatQuad(Picture Picture, FlatVertex A, FlatVertex B, FlatVertex C, FlatVertex D)
{
    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    internal static FlatQuad Around(Vector3 centre, Vector3 right, Vector3 up, Cutout cutout, uint rgba) => new(
        cutout.Picture,
        new FlatVertex(centre - right + up, cutout.Area.Min, rgba),
        new FlatVertex(centre + right + up, new Vector2(cutout.Area.Max.X, cutout.Area.Y), rgba),
        new FlatVertex(centre + right - up, cutout.Area.Max, rgba),
        new FlatVertex(centre - right - up, new Vector2(cutout.Area.X, cutout.Area.Max.Y), rgba));

    /// <param name="glow">From 0, which covers what is behind, to 1, which only brightens it.</param>
    internal static uint Ink(Color color, float glow = 0) =>
        color.Premultiplied().WithAlpha(color.A * (1 - glow)).Pack();
}

/// <summary>A picture, or an area of one in coordinates from 0 to 1.</summary>
internal readonly record struct Cutout(Picture Picture, Rect Area)
{
    public static Cutout Whole(Picture picture) => new(picture, new Rect(0, 0, 1, 1));
}
