namespace Twinfire.Engine.Graphics;

/// <summary>A band through points in the world that turns its face to the camera.</summary>
public abstract class Ribbon : Visual
{
    public float Width { get; set; } = 0.2f;

    /// <summary>The same as at the start unless set.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="EndWidth"/>
    public Color? EndColor { get; set; }

    /// <inheritdoc cref="SpriteRenderer.Glow"/>
    public float Glow { get; set; }

    /// <summary>
    /// The cut across the middle of this stamp is the band's: a dot gives hard edges, a glow soft ones.
    /// </summary>
    public Stamp Profile { get; set; } = Stamp.Dot;

    private protected void Draw(SceneDrawList list, ReadOnlySpan<Vector3> points)
    {
        var (picture, area) = Profile.Cut();
        (FlatVertex Left, FlatVertex Right) last = default;

        for (var i = 0; i < points.Length; i++)
        {
            var share = i / MathF.Max(1, points.Length - 1);
            var heading = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var width = float.Lerp(Width, EndWidth ?? Width, share);
            var side = Vector3.Cross(heading, list.Forward).Normalized() * width / 2;
            var ink = FlatQuad.Ink(Color.Lerp(Color, EndColor ?? Color, share), Glow);
            var left = new FlatVertex(points[i] - side, area.Centre with { X = area.X }, ink);
            var right = new FlatVertex(points[i] + side, area.Centre with { X = area.Max.X }, ink);

            if (i > 0)
            {
                list.AirQuads.Add(new FlatQuad(picture, last.Left, last.Right, right, left));
            }

            last = (left, right);
        }
    }
}
