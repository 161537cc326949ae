namespace Twinfire.Engine.Graphics;

/// <summary>A stamp on the ground below its object, however high that is. It follows its heading and scale.</summary>
public sealed class GroundMark(Stamp stamp, float radius, Color color) : Visual
{
    private static readonly Color ShadowColor = new(0.08f, 0.08f, 0.3f, 0.42f);

    public float Radius { get; set; } = radius;

    public Color Color { get; set; } = color;

    public Vector3 Offset { get; init; }

    /// <summary>The soft shadow of something that moves.</summary>
    public static GroundMark Shadow(float radius) =>
        new(Stamp.Blob, radius, ShadowColor) { Offset = Lighting.ShadowSlant * radius / 2 };

    public static GroundMark Ring(float radius, Color color) => new(Stamp.Ring, radius, color);

    internal override void Draw(SceneDrawList list)
    {
        var size = Radius * Object.Scale.X;
        var centre = (Object.Position + Offset * Object.Scale.X).WithY(Scenery.GroundTop);

        if (list.Sees(centre, size))
        {
            var (sine, cosine) = MathF.SinCos(MathF.Atan2(Object.Forward.X, Object.Forward.Z));
            var (right, ahead) = (new Vector3(cosine, 0, -sine), new Vector3(sine, 0, cosine));

            list.GroundQuads.Add(FlatQuad.Around(centre, right * size, ahead * size, stamp.Cut(), FlatQuad.Ink(Color)));
        }
    }
}
