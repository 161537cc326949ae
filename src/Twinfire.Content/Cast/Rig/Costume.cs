using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>
/// What sets one hero apart. The head and the body are each drawn round the origin, on a true sphere, and squashed to
/// their proportions afterwards, so that whatever is put on them fits.
/// </summary>
internal sealed record Costume
{
    public required Shape Head { get; init; }

    /// <summary>Apart from the head, because they blink.</summary>
    public required Shape Eyes { get; init; }

    public Shape CrossedEyes { get; init; } = Face.CrossedEyes;

    /// <summary>What sways on the head: a ponytail, feathers, antennae.</summary>
    public Shape Plume { get; init; } = Nothing;

    public required Shape Body { get; init; }

    /// <summary>What sways on the back: a cape, wings, a tail.</summary>
    public Shape Tail { get; init; } = Nothing;

    public required Color Sleeves { get; init; }

    public required Color Cuffs { get; init; }

    public required Color Hands { get; init; }

    public required Color Legs { get; init; }

    /// <summary>Standing on the origin, with its toe towards +z.</summary>
    public required Shape Foot { get; init; }

    public Vector3 HeadBuild { get; init; } = new(1.08f, 0.95f, 1);

    public Vector3 BodyBuild { get; init; } = new(1, 1, 0.88f);

    public Shape Likeness() => OnHead(Group(Head, Eyes, Plume));

    public Shape OnSkeleton() => Group(
        OnHead(Head).At(Skeleton.HeadCentre - Skeleton.Neck).On(Skeleton.Head),
        OnHead(Eyes).On(Skeleton.Eyes),
        OnHead(CrossedEyes).On(Skeleton.CrossedEyes),
        OnHead(Plume).On(Skeleton.Plume),
        OnBody(Body).At(-Skeleton.Waist).On(Skeleton.Chest),
        OnBody(Tail).At(-Skeleton.Nape).On(Skeleton.Tail),
        Arm().On(Skeleton.LeftArm),
        Arm().On(Skeleton.RightArm),
        Fist().Flipped().On(Skeleton.LeftHand),
        Fist().On(Skeleton.RightHand),
        Leg().Flipped().On(Skeleton.LeftLeg),
        Leg().On(Skeleton.RightLeg));

    private Shape OnHead(Shape shape) => shape.Scaled(HeadBuild.X, HeadBuild.Y, HeadBuild.Z);

    private Shape OnBody(Shape shape) => shape.Scaled(BodyBuild.X, BodyBuild.Y, BodyBuild.Z).At(Skeleton.Belly);

    private Shape Arm() => Group(
            Lathe([(0, -0.09f), (0.06f, -0.07f), (0.1f, 0), (0.11f, 0.12f), (0.1f, 0.34f)]).Paint(Sleeves),
            Cylinder(0.125f, 0.07f, round: 0.03f).Paint(Cuffs).At(0, 0.3f, 0).OnlyFrom(Detail.High))
        .Turned(x: 90);

    private Shape Fist() =>
        Group(Sphere(0.13f), Egg(0.1f, 0.1f, 0.14f).At(-0.085f, 0.065f, 0.04f).OnlyFrom(Detail.High)).Paint(Hands);

    private Shape Leg() => Group(
        Lathe([(0.1f, -0.32f), (0.125f, 0.05f)]).Paint(Legs),
        Foot.Turned(y: 8).At(0, -Skeleton.Waist.Y, 0));
}
