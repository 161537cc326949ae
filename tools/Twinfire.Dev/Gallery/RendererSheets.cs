/*
 * Shows what the renderer can draw, apart from the game's own screens: a sample arena, a table of
 * shapes and levels of detail, and a scene of visual effects. Arena and Visuals spawn their
 * objects in a bare game and shoot its screen. Primitives needs no game, as it photographs one
 * object tree after another and lays the pictures out in a grid.
 */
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
            (each.Name, Tree: Show(each.Shape.Paint(0xff5560, 0xffc531))));
        // Builds the same figure once per level of detail and labels it with its triangle count,
        // so that cost and looks can be compared.
        var figures = Enum.GetValues<Detail>()
            .Select(detail => SampleArena.Figure(0x3f9bff).ToMesh(detail))
            .Select(mesh => (Name: $"{mesh.TriangleCount} triangles", Tree: SampleArena.Runner(mesh)));

        // The ten shapes fill the first two rows of five, and the figures follow from the third.
        var pictures = plain.Concat(figures).Select(each => (each.Name, studio.Photograph(each.Tree)));

        studio.SaveGrid("renderer-shapes", columns: 5, pictures);
    }

    /// <summary>Ribbons, a sprite, tints, and a second camera's view inside the UI.</summary>
    [Sheet]
    public static void Visuals(Studio studio)
    {
        var game = studio.BareGame();
        var world = game.World;
        var figure = SampleArena.Figure(0x3f9bff).ToMesh(Detail.High);
        var stage = SampleArena.Runner(figure);
        // The camera is framed on the runner first and then joins its tree, which is spawned and
        // becomes the camera's stage. The CameraView below shows its picture inside the UI.
        var inset = Framing.CameraOn(stage, aspect: 1, pitch: 10, yaw: 160);
        inset.Stage = world.Spawn(stage.With(inset.Object));

        // From 14 up and 12 back, a tilt of 48 degrees meets the ground about 0.6 beyond the
        // origin, between the ghost and the victim.
        world.Spawn(new SceneObject().At(0, 14, -12).Turned(x: 48).With(new Camera { Background = 0x85d254 }));
        world.Spawn(new SceneObject().With(new Canvas()).With(
            new SceneObject().With(new CameraView { Camera = inset }).Sized(240).Pinned(Anchor.TopRight)));
        world.Spawn(new SceneObject().At(-6, 1, 3).With(new SpriteRenderer { Stamp = Stamp.Star, Color = 0xffc531 }));

        // Both runners are built from one mesh, so the tint and the flash are set on the Model of
        // the one concerned.
        var ghost = world.Spawn(SampleArena.Runner(figure).At(-4, 0, 0));
        var victim = world.Spawn(SampleArena.Runner(figure).At(3, 0, 0));
        var comet = world.Spawn(Show(Sphere(0.25f).Glowing()).With(new TrailRenderer(0.3f) { Width = 0.5f }));
        ghost.Require<Model>().Tint = Color.White.WithAlpha(0.4f);
        ghost.Add(new LineRenderer { Target = victim, Width = 0.6f, Color = 0xff5560, Profile = Stamp.Blob });

        // A trail needs movement over several steps, so the comet is moved before each Step. It
        // goes from (-4, 1, -3) to about (1.5, 1, -3.5).
        for (var step = 0; step < 12; step++)
        {
            comet.Position = new Vector3(step / 2f - 4, 1, MathF.Sin(step / 3f) - 3);
            game.Step();
        }

        // Comes after the last step and right before the picture, since a flash passes with time.
        victim.Require<Model>().Flash(Color.White);
        studio.Shoot(game, "renderer-visuals");
    }

    private static SceneObject Show(Shape shape) => new SceneObject().With(new Model(shape.ToMesh(Detail.High)));
}
