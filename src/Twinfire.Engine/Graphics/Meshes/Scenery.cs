namespace Twinfire.Engine.Graphics;

/// <summary>Merges what never moves into one mesh, in patches that can be culled, with its shadows baked in.</summary>
public static class Scenery
{
    /// <summary>The ground's layers must stay below this height, where moving things' shadows and marks lie.</summary>
    public const float GroundTop = 0.05f;

    private const float PatchSize = 10;
    private const float NeverSeenFromAbove = -0.75f;
    private const float FootShadeHeight = 1.1f;

    private static readonly Color FootShade = new(0.8f, 0.78f, 0.88f);

    /// <param name="ground">What shadows fall on. Lift each layer of it 0.005 above the last.</param>
    /// <param name="props">What casts them.</param>
    /// <param name="keepUndersides">For a camera that does not look steeply down.</param>
    public static Mesh Bake(Shape ground, Shape props, Detail detail = Detail.Match, bool keepUndersides = false)
    {
        var floor = ground.Draft(Detail.High);
        var standing = props.Draft(detail);
        var shadows = ShadowMask.Bake(standing);

        foreach (ref var vertex in standing.VerticesFrom(0))
        {
            var height = MathF.Max(vertex.Glow, Math.Clamp(vertex.Position.Y / FootShadeHeight, 0, 1));
            vertex.Color = vertex.FinalColor * Color.Lerp(FootShade, Color.White, height);
        }

        var patches = standing.Triangles
            .Where(triangle => keepUndersides || CanBeSeenFromAbove(standing, triangle))
            .GroupBy(triangle => PatchOf(standing.Vertices[triangle.A].Position))
            .SelectMany(patch => standing.Pack(patch, Surface.Solid));

        // The top layer goes first, so that what it covers is never shaded.
        var layers = floor.Triangles.OrderByDescending(triangle => floor.Vertices[triangle.A].Position.Y);

        return new Mesh([.. floor.Pack(layers, Surface.Ground), .. patches], [""], shadows);
    }

    private static (int, int) PatchOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / PatchSize), (int)MathF.Floor(point.Z / PatchSize));

    private static bool CanBeSeenFromAbove(MeshBuilder builder, (int A, int B, int C) triangle)
    {
        var face = builder.FaceOf(triangle);

        return face.Y > NeverSeenFromAbove * face.Length();
    }
}
