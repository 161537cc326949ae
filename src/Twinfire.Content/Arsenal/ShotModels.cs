/*
 * Gives each gun id one Look, from which its bullet, trail and muzzle flash are made, and for
 * Gun_11 the beam and its sparks too. The public methods return new scene objects each time, while
 * the mesh and the emitters are made on first use and kept in the Look. Colour and width are set
 * once per gun and drive all of these.
 */
using static Twinfire.Content.Arsenal.Paints;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Arsenal;

/// <summary>How each gun's shots look. Everything points along +z.</summary>
public static class ShotModels
{
    /// <summary>
    /// The trail is measured in time, so a faster bullet draws a longer one.
    /// </summary>
    private const float TrailSeconds = 0.1f;

    /// <summary>
    /// The keys must match the ids that WeaponModels makes from the order of GunDesigns.All. The
    /// width sets the trail, the flash and the beam, not the size of the bullet, which is in the
    /// shape.
    /// </summary>
    private static readonly Dictionary<string, Look> Looks = new()
    {
        ["Gun_01"] = new(Flame, 0.26f, Slug(0.13f, 0.42f), Stamp.Burst),
        ["Gun_02"] = new(Orange, 0.3f, Slug(0.15f, 0.55f), Stamp.Star),
        ["Gun_03"] = new(Gold, 0.2f, Slug(0.1f, 0.6f), Stamp.Sparkle),
        ["Gun_04"] = new(Lime, 0.26f, Dart(0.15f, 0.8f), Stamp.Burst),
        ["Gun_05"] = new(Violet, 0.34f, Sphere(0.2f), Stamp.Wave),
        ["Gun_06"] = new(Red, 0.24f, Slug(0.11f, 0.8f), Stamp.Rays),
        ["Gun_07"] = new(Teal, 0.3f, Dart(0.13f, 1.6f), Stamp.Ring),
        ["Gun_08"] = new(Ice, 0.42f, Extrude(0.1f, Outlines.Star(6, 0.36f, 0.15f)).Turned(x: 90), Stamp.Puff),
        ["Gun_09"] = new(Blue, 0.26f, Dart(0.16f, 0.7f), Stamp.Sparkle),
        ["Gun_10"] = new(Pink, 0.32f, Extrude(0.12f, Outlines.Star(5, 0.3f, 0.14f)).Turned(x: 90), Stamp.Star),
        ["Gun_11"] = new(Pink, 0.55f, Slug(0.12f, 0.5f), Stamp.Sparkle),
        ["Gun_12"] = new(Orange, 0.6f, Egg(0.56f, 0.56f, 0.75f), Stamp.Burst),
    };

    public static SceneObject Bullet(string gunId)
    {
        // An id without a look throws a KeyNotFoundException.
        var look = Looks[gunId];
        // It fades to the same colour with no alpha, so the tail thins out without changing hue.
        var trail = new TrailRenderer(TrailSeconds)
        {
            Width = look.Width,
            Color = look.Color,
            EndColor = look.Color.WithAlpha(0),
        };

        return new SceneObject().With(new Model(look.Mesh), trail);
    }

    /// <summary>Flashes once whenever it is activated, and is over within a quarter of a second.</summary>
    public static SceneObject MuzzleFlash(string gunId) => new SceneObject().With(new Particles(Looks[gunId].Flash));

    /// <summary>A beam from its own place to <paramref name="end"/>.</summary>
    public static SceneObject Beam(SceneObject end)
    {
        // Three lines lie on top of each other: with a width of 0.55 they are 1.1, 0.33 and 0.154
        // wide, from the soft glow in to the core.
        var look = Looks["Gun_11"];

        return new SceneObject("Beam").With(
            new LineRenderer { Target = end, Width = 2 * look.Width, Color = look.Color, Profile = Stamp.Glow },
            new LineRenderer { Target = end, Width = 0.6f * look.Width, Color = look.Color },
            new LineRenderer { Target = end, Width = 0.28f * look.Width });
    }

    /// <summary>Sputters at either end of the beam for as long as it is active.</summary>
    public static SceneObject BeamSparks() => new SceneObject().With(new Particles(Looks["Gun_11"].Sputter));

    private static Shape Slug(float radius, float length) => Capsule(radius, length).Turned(x: 90);

    /// <summary>
    /// The widest point is three quarters of the way to the tip: a dart 1.6 long runs from -0.8 to
    /// 0.8 and is widest at 0.4.
    /// </summary>
    private static Shape Dart(float radius, float length) =>
        Lathe([(0, -length / 2), (radius, length / 4), (0, length / 2)], sides: 6).Turned(x: 90);

    private sealed record Look(Color Color, float Width, Shape Shape, Stamp Stamp)
    {
        /// <summary>
        /// The colour pales along +z, towards the tip, so a shape must already lie along z when it
        /// comes in here.
        /// </summary>
        public Mesh Mesh =>
            field ??= Shape.Paint(Color, Color.Lighter(0.85f), Vector3.UnitZ).Glowing().ToMesh(Detail.Low);

        /// <summary>
        /// The longest life is 0.22 seconds, which keeps the whole flash within a quarter of a
        /// second.
        /// </summary>
        public Emitter[] Flash => field ??=
        [
            new(Stamp)
            {
                // A width of 0.26 gives a size of 0.6 + 0.416 = 1.016.
                Burst = 1, Life = 0.12f, Size = 0.6f + 1.6f * Width, Spin = 200, Colors = [Color], Follows = true,
            },
            new(Stamp.Dot) { Burst = 1, Life = 0.09f, Size = 0.2f + Width, Follows = true },
            new(Stamp.Dot)
            {
                Burst = 4,
                Life = (0.12f, 0.22f),
                Size = 0.14f,
                Stretch = 2.2f,
                Facing = Facing.Motion,
                Direction = Vector3.UnitZ,
                Spread = (10, 40),
                Speed = (5, 9),
                Colors = [Color, Color.White],
            },
        ];

        /// <summary>
        /// Turns each single burst into a steady stream: bursts of 1, 1 and 4 become 14, 14 and 56
        /// a second. The rate is read from the untouched emitter, so clearing Burst in the copy
        /// does not make it 0.
        /// </summary>
        public Emitter[] Sputter =>
            field ??= [.. Flash.Select(burst => burst with { Burst = 0, Rate = 14 * burst.Burst })];
    }
}
