using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Zombie;

/// <summary>The pieces that the zombies are put together from.</summary>
internal static class ZombieParts
{
    /// <summary>Where the front of a head is.</summary>
    private const float FaceZ = 0.405f;

    public static Color Bone => 0xf6efdc;

    public static Color Socket => 0x2a2140;

    /// <summary>One eye larger than the other, and a mouth with two teeth.</summary>
    public static Shape Head(Color skin, Color? iris = null) => Group(
        Box(0.88f, 0.8f, 0.8f, 0.28f).At(0, 0.4f, 0).Paint(skin.Darker(0.12f), skin),
        Eye(0.16f, iris ?? Paints.Red).At(-0.19f, 0.47f, 0),
        Eye(0.12f, iris ?? Paints.Red).At(0.2f, 0.49f, 0),
        Box(0.38f, 0.12f, 0.1f).Turned(z: 8).At(0, 0.21f, FaceZ - 0.05f).Paint(Socket),
        Decal(Tile(0.08f, 0.08f)).Lined(2, x: 0.16f).At(0, 0.24f, 0.02f).Paint(Color.White));

    public static Shape Skull(Color glow) => Group(
        Box(0.84f, 0.66f, 0.8f, 0.27f).At(0, 0.48f, 0).Paint(Bone),
        Box(0.5f, 0.22f, 0.5f).At(0, 0.12f, 0.12f).Paint(Bone.Darker(0.08f)),
        Decal(Disc(0.15f)).At(0.18f, 0.48f, 0).Mirrored().Paint(Socket),
        Decal(Disc(0.06f)).At(0.18f, 0.48f, 0.01f).Mirrored().Paint(glow).Glowing(),
        Decal(Tile(0.035f, 0.16f)).Lined(3, x: 0.13f).At(0, 0.11f, -0.03f).Paint(Socket));

    public static Shape Brain() => Egg(0.5f, 0.3f, 0.56f).At(0.12f, 0.8f, -0.02f).Paint(0xff8fb8);

    public static Shape Frown() =>
        Box(0.3f, 0.08f, 0.1f).Turned(z: 20).At(0.19f, 0.64f, FaceZ - 0.03f).Mirrored().Paint(Socket);

    public static Shape Horn(float length) => Cone(0.3f * length, length, sides: 5).Standing();

    public static Shape Shirt(Color color, float width = 0.7f, float depth = 0.5f) =>
        Box(width, 0.74f, depth, 0.14f).At(0, 0.32f, 0).Paint(color.Darker(0.15f), color);

    public static Shape Ribs() => Group(
        Box(0.12f, 0.7f, 0.12f).At(0, 0.32f, 0),
        Repeat(3, rib => Box(0.44f + 0.08f * rib, 0.09f, 0.36f).At(0, 0.22f + 0.16f * rib, 0)),
        Box(0.48f, 0.14f, 0.28f)).Paint(Bone);

    public static Shape Robe(Color color) =>
        Cone(0.56f, 1.1f, 0.28f, sides: 8).At(0, 0.14f, 0).Paint(color.Darker(0.2f), color);

    public static Shape Arm(Color sleeve, Color skin, float girth = 1) => Group(
        Cylinder(0.13f * girth, 0.34f, sides: 6).At(0, -0.12f, 0).Paint(sleeve),
        Cylinder(0.09f * girth, 0.3f, sides: 5).At(0, -0.4f, 0).Paint(skin),
        Sphere(0.15f * girth).At(0, -0.62f, 0).Paint(skin));

    public static Shape Leg(Color trousers, Color foot, float girth = 1) => Group(
        Cylinder(0.14f * girth, 0.44f, sides: 6).At(0, -0.2f, 0).Paint(trousers),
        Box(0.26f * girth, 0.16f, 0.4f * girth).At(0, -0.47f, 0.07f).Paint(foot));

    /// <summary>Points along +z from its grip.</summary>
    public static Shape Blade(float length) => Group(
        Cone(0.12f, length, sides: 4).Scaled(0.4f, 1, 1).At(0, length / 2 + 0.14f, 0).Paint(Paints.Steel),
        Box(0.1f, 0.07f, 0.34f).At(0, 0.14f, 0).Paint(Paints.Wood)).Turned(x: 90);

    public static Shape Staff(Shape top) =>
        Group(Cylinder(0.05f, 1.7f, sides: 5).At(0, 0.2f, 0).Paint(Paints.Wood), top.At(0, 1.15f, 0)).Turned(x: 75);

    /// <summary>Stands a flat shape up on the face.</summary>
    private static Shape Decal(Shape flat) => flat.Detailed(Detail.Medium).Turned(x: 90).At(0, 0, FaceZ);

    private static Shape Eye(float radius, Color iris) => Group(
        Decal(Disc(radius)).Paint(0xfffbe0).Glowing(0.6f),
        Decal(Disc(0.42f * radius)).At(0, 0, 0.01f).Paint(iris).Glowing());
}
