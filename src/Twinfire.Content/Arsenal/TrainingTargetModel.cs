/*
 * Builds the practice dummy from one shared mesh and gives each copy an Animator with clips for
 * appearing, being hit and dying. The clips move the child "Main" by name, so Build and the clips
 * must agree on it.
 */
using Twinfire.Engine.Animation;
using static Twinfire.Content.Arsenal.Paints;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Arsenal;

/// <summary>
/// A straw dummy with a bull's-eye on its chest, about as tall as a hero. It faces -z, towards the camera.
/// </summary>
public static class TrainingTargetModel
{
    /// <summary>
    /// Must stay above Dummy: static fields are set in the order they are written.
    /// </summary>
    private static readonly Color Straw = 0xf2cf7c;

    /// <summary>
    /// The rings shrink from 0.54 to 0.135 in radius while each gets 0.03 thicker, so every smaller
    /// one stands 0.015 proud of the last.
    /// </summary>
    private static readonly Mesh Dummy = Group(
        Cylinder(0.6f, 0.2f, 0.08f).Standing().Paint(Charcoal),
        Cylinder(0.1f, 0.8f).Standing().Paint(Wood),
        Capsule(0.46f, 1.1f).At(0, 1.1f, 0).Paint(Straw),
        Rod(new Vector3(-0.85f, 1.35f, 0), new Vector3(0.85f, 1.35f, 0), 0.08f).Paint(Wood),
        Sphere(0.19f).At(0.9f, 1.35f, 0).Mirrored().Paint(Red),
        Sphere(0.38f).At(0, 1.95f, 0).Paint(Straw),
        Sphere(0.06f).At(0.14f, 2.06f, -0.32f).Mirrored().Paint(Charcoal),
        Cone(0.36f, 0.3f, 0.24f).Turned(x: 22).At(0, 2.3f, 0.12f).Paint(Steel),
        Repeat(4, ring => Cylinder(0.54f - 0.135f * ring, 0.1f + 0.03f * ring).Paint(ring % 2 == 0 ? Ivory : Red))
            .Turned(x: -65)
            .At(0, 1.1f, -0.46f)).ToMesh();

    /// <summary>
    /// The hit swing dies away through the factor 1 - phase. In death the dummy tips over by 0.3
    /// seconds and only starts to shrink at 0.35.
    /// </summary>
    private static readonly ClipSet Clips = new(
        new Clip("TrainingTargetAppear", 0.4f).Scale("Main", (0, 0), (0.4f, 1, Ease.OutBack)),
        new Clip("TrainingTargetHit", 0.35f)
            .Turn("Main", phase => new Vector3(14 * (1 - phase) * Curves.Wave(2 * phase), 0, 0)),
        new Clip("TrainingTargetDead", 0.6f)
            .Turn("Main", (0, 0), (0.3f, 85, 0, 0))
            .Scale("Main", (0.35f, 1), (0.6f, 0)));

    public static SceneObject Build() => new SceneObject()
        .With(new SceneObject("Main").With(new Model(Dummy), GroundMark.Shadow(0.8f)))
        .With(new Animator(Clips));
}
