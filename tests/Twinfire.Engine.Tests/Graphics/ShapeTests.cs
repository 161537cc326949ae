/*
 * Checks generated meshes by their volume and baked ground shadows by their brightness. VolumeOf
 * sums signed volumes over a mesh's triangles, so one number reveals holes, inverted faces and
 * lost pieces. The solids are listed with volumes from plain geometry, and SolidNames hands their
 * names to the theory, which looks the shapes up again.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Engine.Tests;

public sealed class ShapeTests
{
    private const float Ball = 4 * MathF.PI / 3;

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["rounded box"] = (Box(3, 3, 3, round: 1), 1 + 6 + 3 * MathF.PI + Ball),
        ["rod"] = (Rod(Vector3.One, new Vector3(1, 4, 5), 1), 5 * MathF.PI + Ball),
        ["cylinder"] = (Cylinder(1, 2), 2 * MathF.PI),
        ["pyramid"] = (Cone(1, 3, sides: 4), 2),
        ["dome"] = (Dome(1), Ball / 2),
        ["torus"] = (Torus(3, 1), 6 * MathF.PI * MathF.PI),
        ["concave outline"] = (Extrude(1, [(0, 0), (0, 2), (1, 2), (1, 1), (3, 1), (3, 0)]), 4),
        ["mirrored"] = (Wedge(2, 1, 1, ridge: 1).At(3, 0, 0).Mirrored(), 2),
        ["tapered and faceted"] = (Box(1, 3, 1).Tapered(0.5f).Faceted(), 1.75f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>Away from the origin, one missing or inverted triangle changes the sum greatly.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, volume) = Solids[name];

        // Flat facets cut inside a curve, so round solids may fall up to 3 percent short but
        // hardly exceed their volume.
        Assert.InRange(VolumeOf(shape.At(40, 50, 60).ToMesh(Detail.High)) / volume, 0.97, 1.01);
    }

    [Fact]
    public void A_mesh_too_large_for_one_call_is_split_and_loses_nothing()
    {
        var mesh = Box(1, 1, 1).Lined(4000, x: 0.001f).ToMesh();

        Assert.True(mesh.Chunks.Count > 1);
        // The boxes overlap almost entirely, but the sum counts each one in full, so a box lost in
        // the split would show.
        Assert.Equal(4000, VolumeOf(mesh), tolerance: 1);
    }

    [Fact]
    public void Scenery_darkens_the_ground_on_the_side_away_from_the_light()
    {
        var (picture, area) = Scenery.Bake(Tile(40, 40), Box(2, 4, 2).Standing().At(5, 0, -8)).Shadows!;

        // The box spans x from 4 to 6. Both points are 1.2 away from it, on opposite sides, so
        // only the direction of the light tells them apart.
        Assert.InRange(BrightnessAt(7.2f, -8.4f), 100, 200);
        Assert.InRange(BrightnessAt(2.8f, -8.4f), 250, 255);

        byte BrightnessAt(float x, float z)
        {
            var pixel = (new Vector2(x, z) - area.Min) / area.Size * new Vector2(picture.Width, picture.Height);

            // Pixels are stored row by row with four bytes each; the first byte stands for the
            // brightness.
            return picture.Pixels[4 * ((int)pixel.Y * picture.Width + (int)pixel.X)];
        }
    }

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, whose volume is a sixth of this product.
    /// Its sign depends on the winding, and taking the third point before the second makes outward
    /// faces add up to a positive total.
    /// </summary>
    private static double VolumeOf(Mesh mesh) => mesh.Chunks
        .SelectMany(chunk => chunk.Indices.Select(index => chunk.Vertices[index].Position).Chunk(3))
        .Sum(points => Vector3.Dot(points[0], Vector3.Cross(points[2] - points[0], points[1] - points[0])) / 6.0);
}
