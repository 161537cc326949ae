/*
 * Sweeps a profile round the y axis and emits the surface as quads, one for each side and profile
 * step. In a profile, x is the distance from the axis and y the height, and each point brings its
 * own normal. Arc and Drum build such profiles; Emit takes these or others, which must have at
 * least one point.
 */
namespace Twinfire.Engine.Graphics;

/// <summary>Surfaces made by spinning a profile round the y axis.</summary>
internal static class Revolution
{
    private const int FewestSides = 6;

    public static void Emit(MeshBuilder builder, IReadOnlyList<OutlinePoint> profile, float degrees, int? flatSides)
    {
        var fullSides = Math.Max(FewestSides, 4 * builder.QuarterSteps(profile.Max(point => point.Position.X)));
        // A part turn gets its share of the full circle's sides: radius 1 at Match has 16, so 90
        // degrees gets 4.
        var sides = flatSides ?? Math.Max(3, (int)MathF.Ceiling(fullSides * degrees / 360));

        for (var side = 0; side < sides; side++)
        {
            var (from, to) = (Bearing(side), Bearing(side + 1));
            // Round surfaces take each edge's own bearing as normal; flat sides use the bearing of
            // their middle at both edges, so each is shaded as a plane.
            var (fromNormal, toNormal) = flatSides is null ? (from, to) : (Bearing(side + 0.5f), Bearing(side + 0.5f));

            for (var i = 1; i < profile.Count; i++)
            {
                // Profiles may repeat a position to change the normal there, and the band between
                // such points has no area.
                if (profile[i - 1].Position != profile[i].Position)
                {
                    builder.Quad(
                        Spin(profile[i - 1], from, fromNormal),
                        Spin(profile[i - 1], to, toNormal),
                        Spin(profile[i], to, toNormal),
                        Spin(profile[i], from, fromNormal));
                }
            }
        }

        Vector3 Bearing(float side)
        {
            // The sweep is centred on +z: 90 degrees runs from -45 to 45.
            var (x, z) = float.SinCosPi((side / sides - 0.5f) * degrees / 180);

            return new Vector3(x, 0, z);
        }

        int Spin(OutlinePoint point, Vector3 bearing, Vector3 facing) => builder.Vertex(
            (bearing * point.Position.X).WithY(point.Position.Y),
            (facing * point.Normal.X).WithY(point.Normal.Y));
    }

    /// <summary>Part of a circle, with angles in degrees from +x towards +y.</summary>
    public static OutlinePoint[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(angle => new Vector2(angle.CosPi, angle.SinPi))
            .Select(normal => new OutlinePoint(centre + normal * radius, normal)),
    ];

    /// <summary>The profile of a cylinder with rounded rims.</summary>
    public static OutlinePoint[] Drum(float radius, float height, float round, int steps)
    {
        // Keeps the rim within the drum. Radius 1, height 1 and round 0.8 give 0.5, where the two
        // arcs meet halfway up.
        round = MathF.Min(round, MathF.Min(radius, height / 2));
        var rim = new Vector2(radius - round, height / 2 - round);

        return
        [
            new(new Vector2(0, -height / 2), -Vector2.UnitY),
            .. Arc(rim with { Y = -rim.Y }, round, -90, 0, steps),
            .. Arc(rim, round, 0, 90, steps),
            new(new Vector2(0, height / 2), Vector2.UnitY),
        ];
    }
}
