using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Zombie;

/// <summary>
/// A zombie's pieces, each in the space of its joint: the head above the neck, the torso above the hips, a limb hanging
/// from its shoulder or hip. What a hand holds points along +z.
/// </summary>
internal sealed record ZombieLook(Shape Head, Shape Torso, Shape Arm, Shape Leg)
{
    public const float Height = 2.1f;

    private static readonly Vector3 Hand = new(0, -0.62f, 0);

    public Shape RightHand { get; init; } = Nothing;

    public Shape LeftHand { get; init; } = Nothing;

    /// <summary>How far each shoulder is from the spine.</summary>
    public float Shoulders { get; init; } = 0.44f;

    /// <summary>The figure at rest, arms stretched ahead. Crowds get few triangles, and a boss more.</summary>
    public SceneObject Build(Mesh mesh) => new SceneObject("Model").With(
        new SceneObject("Hips").At(0, 0.55f, 0).With(
            new SceneObject("LegL").At(-0.19f, 0, 0),
            new SceneObject("LegR").At(0.19f, 0, 0),
            new SceneObject("Torso").With(
                new SceneObject("Head").At(0, 0.64f, 0.04f).Turned(x: -14),
                new SceneObject("ArmL").At(-Shoulders, 0.52f, 0).Turned(x: -72),
                new SceneObject("ArmR").At(Shoulders, 0.52f, 0).Turned(x: -72)))).With(new Model(mesh));

    public Mesh ToMesh(Detail detail) => Group(
        Head.On("Head"),
        Torso.On("Torso"),
        Group(Arm, RightHand.At(Hand)).On("ArmR"),
        Group(Arm.Flipped(), LeftHand.At(Hand)).On("ArmL"),
        Leg.On("LegR"),
        Leg.Flipped().On("LegL")).ToMesh(detail);
}
