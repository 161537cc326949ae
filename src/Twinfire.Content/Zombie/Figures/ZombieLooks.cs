using static Twinfire.Content.Arsenal.Paints;
using static Twinfire.Content.Zombie.ZombieParts;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Zombie;

/// <summary>
/// The figures that a zombie's description can name. Each carries what it fights with where it can be seen.
/// </summary>
internal static class ZombieLooks
{
    private static readonly Color Rot = 0x8fd45e;
    private static readonly Color Denim = 0x45507f;

    public static IReadOnlyDictionary<string, Func<ZombieLook>> ByName { get; } = new Func<ZombieLook>[]
    {
        Shambler, Sprinter, KnifeThrower, Roller, RockGiant, Brute, Buckethead, Boomer,
        Leaper, FlameOgre, Skeleton, SkeletonKnight, SkeletonArcher, WitchDoctor, BoneKing,
    }.ToDictionary(design => design.Method.Name);

    private static ZombieLook Shambler() => Dressed(Rot, Violet, Brain());

    private static ZombieLook Sprinter() => Dressed(0xc9e060, Orange,
        Horn(0.5f).Turned(x: -35).Lined(3, z: 0.22f).At(0, 0.72f, -0.05f).Paint(Red)) with
    {
        Leg = Leg(Orange, Ivory),
    };

    private static ZombieLook KnifeThrower() => Dressed(0x7fcfa8, Charcoal, Group(
        Cylinder(0.66f, 0.06f, sides: 10).At(0, 0.76f, -0.04f).Paint(Charcoal),
        Cylinder(0.34f, 0.42f, sides: 8).At(0, 0.98f, -0.04f).Paint(Red, Charcoal),
        Frown())) with
    {
        RightHand = Blade(0.7f),
        LeftHand = Blade(0.7f),
    };

    private static ZombieLook Roller() => Dressed(Rot, Gold, Dome(0.48f).At(0, 0.6f, -0.04f).Paint(Gold)) with
    {
        Torso = Group(
            Sphere(0.58f).At(0, 0.3f, -0.1f).Paint(Orange, Gold),
            Repeat(8, spike => Horn(0.42f).At(0, 0.5f, 0).Turned(x: -20 - 40 * spike)).Lined(2, x: 0.4f)
                .At(0, 0.3f, -0.1f).Paint(Ivory)),
        Shoulders = 0.58f,
    };

    private static ZombieLook RockGiant()
    {
        Color stone = 0x9d96b5;

        return new(
            Group(Head(stone, Orange), Frown(), Egg(0.7f, 0.22f, 0.66f).At(0, 0.8f, 0).Paint(Green)).Scaled(0.72f)
                .At(0, 0, 0.12f),
            Group(
                Boulder(1.2f, 0.95f, 0.85f).At(0, 0.34f, 0).Paint(stone.Darker(0.2f), stone),
                Repeat(3, crystal => Horn(0.55f).Turned(-35, 0, 35 * (crystal - 1)).At(0, 0.55f, -0.25f))
                    .Paint(Orange).Glowing(0.7f)),
            Group(Boulder(0.5f, 0.5f, 0.5f), Boulder(0.56f, 0.64f, 0.56f).At(0, -0.5f, 0)).Paint(stone),
            Boulder(0.42f, 0.62f, 0.5f).At(0.04f, -0.26f, 0).Paint(stone.Darker(0.25f)))
        {
            Shoulders = 0.7f,
        };
    }

    private static ZombieLook Brute()
    {
        Color skin = 0x5fae78;

        return new(
            Group(Head(skin), Frown(), Horn(0.24f).At(0.24f, 0.16f, 0.42f).Mirrored().Paint(Ivory)).Scaled(0.74f)
                .At(0, 0, 0.1f),
            Group(Shirt(skin, 1.1f, 0.72f), Box(1.12f, 0.3f, 0.74f).At(0, 0.08f, 0).Paint(Denim),
                Box(0.16f, 0.6f, 0.75f).At(0.3f, 0.42f, 0).Mirrored().Paint(Red)),
            Arm(skin, skin, 1.9f),
            Leg(Denim, Charcoal, 1.3f))
        {
            Shoulders = 0.68f,
        };
    }

    private static ZombieLook Buckethead() => Dressed(Rot, Blue, Group(
        Cone(0.56f, 0.55f, 0.42f, sides: 10).Turned(z: -9).At(0.04f, 0.92f, 0).Paint(Steel).Glossy(),
        Cylinder(0.6f, 0.07f, sides: 10).Turned(z: -9).At(0, 0.67f, 0).Paint(Charcoal))) with
    {
        LeftHand = Group(Cylinder(0.42f, 0.08f, sides: 10).Paint(Steel),
            Cylinder(0.12f, 0.2f, sides: 6).Paint(Charcoal)).At(0, -0.14f, 0),
    };

    private static ZombieLook Boomer() => new(
        Group(
            Head(0xffb07a),
            Cylinder(0.16f, 0.16f, sides: 6).At(0, 0.86f, 0).Paint(Steel),
            Rod(new Vector3(0, 0.9f, 0), new Vector3(0.12f, 1.2f, 0), 0.04f).Paint(Ivory),
            Extrude(0.08f, Outlines.Star(6, 0.22f, 0.1f)).At(0.14f, 1.3f, 0).Paint(Flame).Glowing()).Scaled(0.8f)
                .At(0, 0.14f, 0),
        Group(Sphere(0.62f).Paint(Red).Glossy(), Cylinder(0.63f, 0.18f, sides: 10).Paint(Gold)).At(0, 0.28f, 0),
        Arm(Red, 0xffb07a, 0.9f),
        Leg(Charcoal, Charcoal))
    {
        Shoulders = 0.6f,
    };

    private static ZombieLook Leaper() => Dressed(0x4fd6c8, Pink, Group(
        Egg(0.2f, 0.8f, 0.12f).Standing().Turned(-15, 0, -14).At(0.2f, 0.7f, 0).Mirrored().Paint(0x4fd6c8, Pink),
        Frown())) with
    {
        RightHand = Claws(),
        LeftHand = Claws(),
        Leg = Group(Cylinder(0.2f, 0.05f, sides: 8).Lined(4, y: 0.11f).At(0, -0.24f, 0).Paint(Steel),
            Box(0.36f, 0.14f, 0.7f).At(0.04f, -0.48f, 0.16f).Paint(Pink)),
    };

    private static ZombieLook FlameOgre()
    {
        Color skin = 0xf2683c;

        return new(
            Group(
                Head(skin, Gold),
                Frown(),
                Horn(0.55f).Turned(z: -40).At(0.32f, 0.66f, 0).Mirrored().Paint(Ivory),
                Repeat(3, tongue => Horn(0.6f - 0.12f * tongue).At(0, 0.74f, 0.12f - 0.2f * tongue))
                    .Paint(Orange, Flame).Glowing()).Scaled(0.8f),
            Group(
                Egg(1.2f, 1, 1).At(0, 0.28f, 0).Paint(skin.Darker(0.15f), skin),
                Egg(0.66f, 0.56f, 0.3f).At(0, 0.24f, 0.4f).Paint(Orange, Flame).Glowing(),
                Box(0.08f, 0.5f, 0.08f).Lined(3, x: 0.18f).At(0, 0.24f, 0.54f).Paint(Charcoal)),
            Arm(skin, skin, 1.6f),
            Leg(Charcoal, Charcoal, 1.4f))
        {
            RightHand = Cone(0.08f, 1.1f, 0.26f, sides: 7).At(0, 0.45f, 0).Turned(x: 80).Paint(Charcoal, Wood),
            Shoulders = 0.66f,
        };
    }

    private static ZombieLook Skeleton() => Bones(Ice, Nothing);

    private static ZombieLook SkeletonKnight() => Bones(Red, Group(
        Dome(0.5f).At(0, 0.62f, 0).Paint(Steel).Glossy(),
        Wedge(0.1f, 0.4f, 0.7f).At(0, 1.2f, -0.08f).Paint(Red))) with
    {
        Torso = Shirt(Steel),
        RightHand = Blade(1),
        LeftHand = Box(0.6f, 0.1f, 0.75f).At(0, -0.14f, 0).Paint(Red),
    };

    private static ZombieLook SkeletonArcher() => Bones(Lime, Group(
        Cone(0.56f, 0.6f, sides: 7).Turned(x: -18).At(0, 0.98f, -0.1f).Paint(Green),
        Horn(0.4f).Turned(z: -50).At(0.28f, 0.9f, 0).Paint(Red))) with
    {
        Torso = Group(Ribs(), Cylinder(0.13f, 0.8f, sides: 6).Turned(z: 25).At(0, 0.5f, -0.3f).Paint(Wood)),
        LeftHand = Torus(0.62f, 0.06f, 160).At(0, 0, -0.55f).Turned(x: 90).Turned(y: 60).Paint(Wood),
    };

    private static ZombieLook WitchDoctor() => Dressed(0xa98be0, Ivory, Group(
        Cylinder(0.68f, 0.06f, sides: 10).At(0, 0.76f, 0).Paint(Ivory),
        Cone(0.4f, 0.75f, sides: 8).Turned(x: -12).At(0, 1.14f, -0.08f).Paint(Green, Ivory))) with
    {
        Torso = Robe(Ivory),
        RightHand = Staff(Group(Box(0.56f, 0.18f, 0.18f), Box(0.18f, 0.56f, 0.17f)).Paint(Green).Glowing()),
    };

    private static ZombieLook BoneKing() => Bones(Pink, Group(
        Cylinder(0.4f, 0.16f, sides: 10).At(0, 0.84f, 0),
        Horn(0.36f).At(0, 0.88f, 0.31f).Around(6)).Paint(Gold).Glossy()) with
    {
        Torso = Group(Robe(Violet), Egg(1.05f, 0.3f, 0.75f).At(0, 0.6f, 0).Paint(Red)),
        RightHand = Staff(Skull(Pink).Scaled(0.45f).At(0, -0.15f, 0)),
        Shoulders = 0.5f,
    };

    private static ZombieLook Dressed(Color skin, Color shirt, Shape headwear) =>
        new(Group(Head(skin), headwear), Shirt(shirt), Arm(shirt, skin), Leg(Denim, skin));

    private static ZombieLook Bones(Color eyes, Shape headwear) =>
        new(Group(Skull(eyes), headwear), Ribs(), Arm(Bone, Bone, 0.7f), Leg(Bone, Bone, 0.65f)) { Shoulders = 0.37f };

    private static Shape Boulder(float width, float height, float depth) =>
        Egg(width, height, depth).Detailed(Detail.Low).Faceted();

    private static Shape Claws() => Horn(0.4f).Turned(x: 180).Lined(3, x: 0.11f).At(0, -0.08f, 0).Paint(Ivory);
}
