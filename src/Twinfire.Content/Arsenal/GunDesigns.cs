/*
 * Builds the guns out of simple solids and lists each with the place its bullets leave from. Each
 * gun has a method that lays its parts along the bore, with z as the distance ahead, and hands
 * them to Gun, which adds the grip and lifts the parts to BoreHeight. Block, Tube and Bell take
 * the two ends of a part instead of its middle, so a barrel's end can be checked against Reach.
 * WeaponModels turns the list into ids by position and makes the meshes.
 */
using static Twinfire.Content.Arsenal.Paints;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Arsenal;

/// <summary>A gun as it looks. It is held at the origin and points along +z.</summary>
/// <param name="Reach">How far ahead the barrel ends.</param>
/// <param name="Muzzles">How far to the side each bullet leaves.</param>
internal sealed record GunDesign(Shape Shape, float Reach, float[] Muzzles)
{
    /// <summary>
    /// Gun lifts the parts by this much and WeaponModels.Build puts the muzzles at the same height,
    /// so bullets leave from the middle of the barrel.
    /// </summary>
    public const float BoreHeight = 0.2f;

    /// <summary>
    /// A lone 0 means one bullet, straight out of the bore.
    /// </summary>
    public GunDesign(Shape shape, float reach)
        : this(shape, reach, [0])
    {
    }
}

/// <summary>The twelve guns, from the humblest to the grandest.</summary>
internal static class GunDesigns
{
    /// <summary>
    /// The place in the list makes the id, from Gun_01 on, and ShotModels finds its shots by the
    /// same ids: a gun put in the middle would shift the shots of those after it. Reach is typed by
    /// hand to suit the front of the shape, as with Popper, whose last tube ends at 0.66, so change
    /// the two together.
    /// </summary>
    public static IReadOnlyList<GunDesign> All { get; } =
    [
        new(Popper(), 0.66f),
        new(Sixer(), 0.82f),
        new(Buzzer(), 0.88f),
        new(Carbine(), 1.06f),
        new(Drummer(), 1.1f),
        new(Whirler(), 1.2f),
        new(Piercer(), 1.45f),
        new(Freezer(), 1.15f),
        new(Twins(), 1.2f, [0, -0.17f, 0.17f]),
        new(Fan(), 1.15f, [0, -0.25f, 0.25f]),
        new(Beamer(), 1.3f),
        new(Cannon(), 1.3f),
    ];

    private static Shape Popper() => Gun(
        Wood,
        Block(0.2f, 0.24f, -0.14f, 0.4f).Paint(Blue),
        Tube(0.07f, 0.4f, 0.58f).Paint(Steel),
        Tube(0.105f, 0.55f, 0.66f).Paint(Orange),
        Box(0.07f, 0.08f, 0.24f).Paint(Gold).At(0, 0.14f, 0.1f));

    private static Shape Sixer() => Gun(
        Ivory,
        Block(0.16f, 0.22f, -0.16f, 0.3f).Paint(Red),
        Tube(0.17f, 0.06f, 0.32f, sides: 6).Paint(Gold),
        Tube(0.08f, 0.3f, 0.78f).Paint(Steel),
        Tube(0.11f, 0.72f, 0.82f).Paint(Red),
        Fin(0.16f, 0.14f, 0.62f).Paint(Gold),
        Fin(0.16f, 0.22f, -0.14f).Paint(Charcoal));

    /// <summary>
    /// The charcoal bands are 0.015 wider and higher than the block, so they stand just clear of
    /// its faces instead of sharing a surface with them.
    /// </summary>
    private static Shape Buzzer() => Gun(
        Charcoal,
        Block(0.23f, 0.28f, -0.24f, 0.52f).Paint(Gold),
        Box(0.245f, 0.295f, 0.07f).Paint(Charcoal).Lined(3, z: 0.17f).At(0, 0, 0.16f),
        Tube(0.09f, 0.5f, 0.8f).Paint(Charcoal),
        Tube(0.12f, 0.76f, 0.88f).Paint(Orange),
        Magazine(0.36f).Paint(Steel));

    private static Shape Carbine() => Gun(
        Charcoal,
        Block(0.22f, 0.28f, -0.2f, 0.66f).Paint(Green),
        Stock().Paint(Wood),
        Tube(0.07f, 0.64f, 1).Paint(Steel),
        Tube(0.115f, 0.92f, 1.06f).Paint(Orange),
        Magazine(0.36f).Paint(Gold),
        Scope(0.34f, Ice));

    /// <summary>
    /// The red cylinder is 0.05 longer than the gold drum, so it shows as a hub 0.025 proud on both
    /// sides.
    /// </summary>
    private static Shape Drummer() => Gun(
        Wood,
        Block(0.24f, 0.3f, -0.22f, 0.55f).Paint(Violet),
        Stock().Paint(Wood),
        Tube(0.09f, 0.5f, 1).Paint(Charcoal),
        Tube(0.135f, -0.025f, 0.025f).Paint(Gold).Lined(3, z: 0.12f).At(0, 0, 0.74f),
        Bell(0.1f, 0.17f, 0.96f, 1.1f).Paint(Gold),
        Group(Cylinder(0.22f, 0.2f).Paint(Gold), Cylinder(0.09f, 0.25f).Paint(Red)).Turned(z: 90).At(0, -0.24f, 0.38f));

    /// <summary>
    /// Around rings the barrels while they still stand upright; only then is the whole ring laid
    /// along the bore. At 0.8 long and centred on 0.8, they run from 0.4 to 1.2, which is the
    /// Reach.
    /// </summary>
    private static Shape Whirler() => Gun(
        Charcoal,
        Block(0.36f, 0.38f, -0.28f, 0.44f).Paint(Red),
        Cylinder(0.055f, 0.8f, sides: 6).At(0.12f, 0, 0).Around(5).Turned(x: 90).At(0, 0, 0.8f).Paint(Steel),
        Tube(0.21f, -0.04f, 0.04f).Paint(Gold).Lined(2, z: 0.5f).At(0, 0, 0.8f),
        Box(0.08f, 0.07f, 0.44f).Paint(Charcoal).At(0, 0.3f, 0.06f),
        Box(0.07f, 0.14f, 0.07f).Paint(Charcoal).Lined(2, z: 0.37f).At(0, 0.22f, 0.06f),
        Box(0.22f, 0.26f, 0.28f).Paint(Gold).At(0.24f, -0.14f, 0.2f));

    private static Shape Piercer() => Gun(
        Charcoal,
        Block(0.24f, 0.3f, -0.22f, 0.62f).Paint(Ivory),
        Stock().Paint(Teal),
        Tube(0.05f, 0.6f, 1.36f).Paint(Lime).Glowing(),
        Box(0.13f, 0.06f, 0.85f).Paint(Teal).Lined(2, y: 0.2f).At(0, 0, 1.02f),
        Tube(0.18f, -0.035f, 0.035f, sides: 6).Paint(Charcoal).Lined(3, z: 0.22f).At(0, 0, 0.9f),
        Scope(0.55f, Lime));

    /// <summary>
    /// Each icicle leans 14 degrees outwards before it is moved aside and ringed, so all six splay
    /// away from the bore.
    /// </summary>
    private static Shape Freezer() => Gun(
        Charcoal,
        Block(0.32f, 0.34f, -0.3f, 0.62f).Paint(Blue),
        Capsule(0.15f, 0.6f).Turned(x: 90).At(0, 0.28f, 0.1f).Paint(Ice).Glowing(0.6f),
        Tube(0.17f, -0.03f, 0.03f).Paint(Ivory).Lined(2, z: 0.26f).At(0, 0.28f, 0.1f),
        Bell(0.12f, 0.25f, 0.6f, 0.95f).Paint(Ivory),
        Cone(0.07f, 0.34f, sides: 4).Turned(z: -14).At(0.2f, 0, 0).Around(6).Turned(x: 90).At(0, 0, 1.05f).Paint(Ice),
        Sphere(0.13f).At(0, 0, 0.98f).Paint(Ice).Glowing());

    /// <summary>
    /// The barrels sit 0.17 to either side, matching the outer two Muzzles in the list; the third
    /// bullet leaves between them.
    /// </summary>
    private static Shape Twins() => Gun(
        Charcoal,
        Block(0.5f, 0.32f, -0.26f, 0.52f).Paint(Ivory),
        TwinBarrel(Orange).At(-0.17f, 0, 0),
        TwinBarrel(Blue).At(0.17f, 0, 0),
        Stock().Paint(Charcoal),
        Fin(0.6f, 0.38f, 0.14f).Paint(Gold),
        Sphere(0.09f).At(0.25f, 0, 0.14f).Mirrored().Paint(Flame).Glowing());

    private static Shape TwinBarrel(Color color) => Group(
        Tube(0.13f, 0.3f, 1.05f).Paint(color),
        Bell(0.13f, 0.17f, 1.02f, 1.2f).Paint(Gold));

    /// <summary>
    /// The index runs 0, 1, 2, so the barrels turn by -22, 0 and 22 degrees. They turn before they
    /// are moved, and so spread from a shared root at 0.35; the middle one ends at 0.35 + 0.8 =
    /// 1.15, the Reach.
    /// </summary>
    private static Shape Fan() => Gun(
        Wood,
        Block(0.4f, 0.36f, -0.28f, 0.5f).Paint(Pink),
        Stock().Paint(Violet),
        Repeat(3, barrel => Group(Tube(0.09f, 0, 0.62f).Paint(Violet), Bell(0.09f, 0.18f, 0.56f, 0.8f).Paint(Gold))
            .Turned(y: 22 * (barrel - 1))
            .At(0, 0, 0.35f)),
        Repeat(3, plume => Fin(0.26f, 0.44f - 0.06f * plume, -0.12f + 0.2f * plume).Paint(Gold)),
        Sphere(0.09f).At(0.2f, 0, 0.14f).Mirrored().Paint(Ice).Glowing());

    /// <summary>
    /// The rings shrink towards the front: radius 0.26, 0.21 and 0.16 at 0.68, 0.83 and 0.98. The
    /// fins stand at -75, 0 and 75 degrees about the bore.
    /// </summary>
    private static Shape Beamer() => Gun(
        Ivory,
        Egg(0.5f, 0.5f, 0.95f).At(0, 0, 0.14f).Paint(Violet),
        Tube(0.265f, 0.08f, 0.2f).Paint(Gold),
        Tube(0.07f, 0.5f, 1.15f).Paint(Ivory),
        Repeat(3, ring => Tube(0.26f - 0.05f * ring, -0.025f, 0.025f).At(0, 0, 0.68f + 0.15f * ring)).Paint(Pink)
            .Glowing(),
        Sphere(0.14f).At(0, 0, 1.2f).Paint(Ice).Glowing(),
        Repeat(3, fin => Fin(0.5f, 0.46f, -0.16f).Turned(z: 75 * (fin - 1))).Paint(Gold));

    /// <summary>
    /// Mirrored comes after At in the paired parts, because the copy is made across the middle of
    /// the gun: a part still at the centre would only be doubled on the spot.
    /// </summary>
    private static Shape Cannon() => Gun(
        Charcoal,
        Tube(0.25f, -0.3f, 0.85f).Paint(Red),
        Sphere(0.25f).At(0, 0, -0.3f).Paint(Gold),
        Tube(0.28f, -0.045f, 0.045f).Paint(Gold).Lined(2, z: 0.5f).At(0, 0, 0.1f),
        Box(0.56f, 0.26f, 0.62f, 0.11f).Turned(x: -10).At(0, 0.19f, 0.98f).Paint(Red),
        Box(0.48f, 0.14f, 0.52f, 0.06f).Turned(x: 12).At(0, -0.22f, 0.95f).Paint(Gold),
        Sphere(0.17f).At(0, 0, 1).Paint(Flame).Glowing(),
        Cone(0.05f, 0.15f, sides: 4).Turned(x: 180).Lined(2, z: 0.16f).At(0.2f, 0.05f, 1.12f).Mirrored().Paint(Ivory),
        Sphere(0.07f).At(0.24f, 0.28f, 0.92f).Mirrored().Paint(Flame).Glowing(),
        Cone(0.08f, 0.4f, sides: 5).Turned(x: -55).At(0.17f, 0.42f, 0.6f).Mirrored().Paint(Ivory),
        Repeat(3, spine => Fin(0.22f, 0.44f, -0.2f + 0.22f * spine).Paint(Gold)));

    /// <summary>Puts parts that are laid out along the bore on top of a grip.</summary>
    private static Shape Gun(Color grip, params Shape[] parts) => Group(
        Box(0.14f, 0.34f, 0.17f, 0.04f).Turned(x: 14).At(0, -0.04f, 0).Paint(grip),
        Group(parts).Glossy(0.7f).At(0, GunDesign.BoreHeight, 0));

    /// <summary>
    /// From 0.4 back to -0.14, for example, gives a box 0.54 long centred on 0.13.
    /// </summary>
    private static Shape Block(float width, float height, float from, float to) =>
        Box(width, height, to - from, 0.06f).At(0, 0, (from + to) / 2);

    /// <summary>
    /// A cylinder stands along y, so it is turned to lie along z before it is moved between its
    /// ends.
    /// </summary>
    private static Shape Tube(float radius, float from, float to, int? sides = null) =>
        Cylinder(radius, to - from, sides: sides).Turned(x: 90).At(0, 0, (from + to) / 2);

    /// <summary>
    /// The turn takes the cone's top, which is the mouth, to the front. The dark disc that passes
    /// for the hole lies 0.005 ahead of the rim, so that the two surfaces do not flicker through
    /// each other.
    /// </summary>
    private static Shape Bell(float radius, float mouth, float from, float to) => Group(
        Cone(radius, to - from, mouth).Turned(x: 90).At(0, 0, (from + to) / 2),
        Disc(0.7f * mouth).Turned(x: 90).At(0, 0, to + 0.005f).Paint(Charcoal));

    /// <summary>
    /// Its foot is on the bore's axis, not on the body, so part of the height is hidden: Sixer's
    /// front fin is 0.14 high on a barrel of radius 0.08 and shows 0.06.
    /// </summary>
    private static Shape Fin(float length, float height, float z) =>
        Wedge(length, height, 0.05f, ridge: 1).Turned(y: 90).At(0, height / 2, z);

    private static Shape Magazine(float z) => Box(0.12f, 0.34f, 0.15f).Turned(x: -12).At(0, -0.26f, z);

    /// <summary>
    /// Before the tilt it reaches from -0.54 to -0.18, so a block has to start behind -0.18 to join
    /// it.
    /// </summary>
    private static Shape Stock() => Box(0.15f, 0.28f, 0.36f, 0.05f).Turned(x: -10).At(0, -0.06f, -0.36f);

    /// <summary>
    /// The foot reaches down to 0.12 above the bore, which sinks it into a block at least 0.24
    /// high; a lower block would leave the scope floating.
    /// </summary>
    private static Shape Scope(float length, Color lens) => Group(
        Box(0.06f, 0.1f, 0.14f).At(0, -0.08f, 0).Paint(Charcoal),
        Tube(0.075f, -length / 2, length / 2).Paint(Charcoal),
        Tube(0.095f, length / 2, length / 2 + 0.05f).Paint(lens).Glowing(0.7f)).At(0, 0.25f, 0.18f);
}
