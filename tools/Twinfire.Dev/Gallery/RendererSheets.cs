using Twinfire.Dev.Bench;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Dev.Gallery;

internal static class RendererSheets
{
    [Sheet]
    public static void Arena(Studio studio)
    {
        var game = studio.BareGame();
        game.World.Spawn(SampleArena.Build());

        studio.Shoot(game.Wait(2), "renderer-arena");
    }

    [Sheet]
    public static void Primitives(Studio studio)
    {
        (string Name, Shape Shape)[] shapes =
        [
            ("Box", Box(1, 1, 1, round: 0.2f)),
            ("Tapered", Box(1, 1, 1, round: 0.1f).Tapered(0.5f)),
            ("Faceted", Egg(1.2f, 0.9f, 1).Detailed(Detail.Low).Faceted()),
            ("Cylinder", Cylinder(0.5f, 1, round: 0.1f)),
            ("Cone", Cone(0.5f, 1)),
            ("Wedge", Wedge(1, 0.7f, 1)),
            ("Torus", Torus(0.5f, 0.18f, degrees: 270)),
            ("Extrude", Extrude(0.3f, Outlines.Star(5, 0.6f, 0.3f), bevel: 0.1f)),
            ("Lathe", Lathe([(0, 0), (0.3f, 0), (0.5f, 0.3f), (0.45f, 0.6f), (0.2f, 0.9f), (0.25f, 1.1f), (0, 1.1f)])),
            ("Translucent", Group(Sphere(0.5f).Paint(0x8fe3ff).Translucent(0.25f), Sphere(0.2f).Glowing())),
        ];

        var plain = shapes.Select(each =>
            (each.Name, new SceneObject().With(new Model(each.Shape.Paint(0xff5560, 0xffc531).ToMesh(Detail.High)))));
        var figures = Enum.GetValues<Detail>()
            .Select(detail => SampleArena.Figure(0x3f9bff).ToMesh(detail))
            .Select(mesh => ($"{mesh.TriangleCount} triangles", SampleArena.Runner(mesh)));

        studio.SaveGrid("renderer-shapes", 5, plain.Concat(figures).Select(each => (each.Item1, studio.Photograph(each.Item2))));
    }
}
