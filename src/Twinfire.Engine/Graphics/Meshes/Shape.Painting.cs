namespace Twinfire.Engine.Graphics;

// Paint sticks only to pieces that have none yet, so painting a group gives it a base colour. An alpha below 1 makes
// a piece translucent.
public sealed partial class Shape
{
    public Shape Paint(Color color) => Edited((ref vertex) => vertex.Color ??= color);

    /// <summary>A gradient from the bottom to the top, or along another direction.</summary>
    public Shape Paint(Color from, Color to, Vector3? along = null) => Measured(bounds => (ref vertex) =>
        vertex.Color ??= Color.Lerp(from, to, Share(vertex.Position, bounds, along ?? Vector3.UnitY)));

    /// <summary>Colours each vertex by where it is.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) =>
        Edited((ref vertex) => vertex.Color ??= colorAt(vertex.Position));

    /// <summary>Multiplies the colours, painted or not.</summary>
    public Shape Tinted(Color tint) => Edited((ref vertex) => vertex.Color = vertex.FinalColor * tint);

    public Shape Translucent(float alpha) => Tinted(Color.White.WithAlpha(alpha));

    /// <summary>At 1, shows its own colour whatever the light.</summary>
    public Shape Glowing(float amount = 1) => Edited((ref vertex) => vertex.Glow = amount);

    /// <summary>The strength of the highlight, from 0 for cloth to 1 for metal and glass.</summary>
    public Shape Glossy(float amount = 1) => Edited((ref vertex) => vertex.Gloss = amount);
}
