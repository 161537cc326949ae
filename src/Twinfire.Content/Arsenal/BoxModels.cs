/*
 * Builds boxes whose look depends on kind and tier, and caches one mesh for each pair. Build takes
 * the mesh from the cache, or has Design make it, and gives each box its own objects and animator.
 * The names "Main" and "Lid" tie the parts together: the clips move objects with these names, and
 * Design binds the lid's shape to "Lid". The hinge's place in Build and the lid's offset in Design
 * must change together.
 */
using System.Collections.Concurrent;
using Twinfire.Engine.Animation;
using static Twinfire.Content.Arsenal.Paints;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Arsenal;

public enum BoxKind
{
    Guns,
    SecondWeapons,
    Gemstones,
}

/// <summary>
/// Frags boxes and gemstone chests. They stand on the origin, two units wide, with their front to -z.
/// </summary>
public static class BoxModels
{
    private const float BodyHeight = 0.95f;
    private const float Depth = 1.3f;

    private static readonly (Color Body, Color Trim)[] Tiers =
        [(Wood, Steel), (Blue, Ivory), (Violet, Gold), (Red, Gold)];
    private static readonly ConcurrentDictionary<(BoxKind Kind, int Tier), Mesh> Meshes = [];

    /// <summary>
    /// On opening, the lid stays shut for the first 0.12 seconds while the body squashes, then
    /// swings to 105 degrees by 0.45 as the body stretches and settles.
    /// </summary>
    private static readonly ClipSet Clips = new(
        new Clip("PrepairToOpenBox", 0.5f, IsLoop: true)
            .Turn("Main", phase => new Vector3(0, 0, 5 * Curves.Wave(2 * phase)))
            .Move("Main", phase => new Vector3(0, 0.12f * Curves.Hop(phase), 0))
            .Turn("Lid", phase => new Vector3(9 * Curves.Hop(2 * phase), 0, 0)),
        new Clip("OpenBox", 0.7f)
            .Scale("Main", (0, 1), (0.12f, 1.15f, 0.8f, 1.15f), (0.28f, 0.94f, 1.15f, 0.94f), (0.5f, 1))
            .Turn("Lid", (0.12f, 0), (0.45f, new Vector3(105, 0, 0), Ease.OutBack)));

    /// <summary>A box whose animator has the states "PrepairToOpenBox" and "OpenBox".</summary>
    /// <param name="tier">From 0 for the plainest.</param>
    public static SceneObject Build(BoxKind kind, int tier)
    {
        // Tiers past the last share its mesh: with four tiers, 7 becomes 3. Only the upper end is
        // limited, so tier must not be negative. Threads that race may each run Design, but one
        // mesh is kept.
        var mesh = Meshes.GetOrAdd((kind, Math.Min(tier, Tiers.Length - 1)), key =>
            Design(key.Kind, key.Tier).ToMesh(Detail.High));
        // The hinge is at the top of the back edge, since the front faces -z. Design shifts the
        // lid by -Depth / 2 to cancel this, so the lid sits centred but turns about its back.
        var hinge = new SceneObject("Lid").At(0, BodyHeight, Depth / 2);

        return new SceneObject().With(new SceneObject("Main").With(hinge).With(new Model(mesh)))
            .With(new Animator(Clips));
    }

    private static Shape Design(BoxKind kind, int tier)
    {
        var (body, trim) = Tiers[tier];
        var lidHeight = kind == BoxKind.Gemstones ? 0.62f : 0.34f;

        // The tier is also the number of jewels, centred on the lid: none for 0, one at 0 for 1,
        // and -0.4, 0 and 0.4 for 3.
        var lid = Group(
            Banded(lidHeight, kind == BoxKind.Gemstones ? 0.3f : 0.1f, body.Lighter(0.15f), trim),
            Box(2.08f, 0.16f, Depth + 0.1f, 0.05f).At(0, 0.07f, 0).Paint(trim),
            Repeat(tier, stud => Jewel(0.16f).At(0.4f * (stud - (tier - 1) / 2f), lidHeight + 0.04f, 0)));

        return Group(
            Banded(BodyHeight, 0.1f, body, trim),
            Tile(1.7f, Depth - 0.3f).At(0, BodyHeight + 0.045f, 0).Paint(Flame).Glowing(),
            Cylinder(0.4f, 0.1f, 0.04f).Turned(x: 90).At(0, 0.48f, -Depth / 2).Paint(Charcoal),
            Emblem(kind).At(0, 0.48f, -Depth / 2 - 0.1f),
            lid.At(0, 0, -Depth / 2).On("Lid")).Glossy(0.6f);
    }

    /// <summary>
    /// The straps are a little taller and deeper than the body, so they stand out from its faces.
    /// The final shift puts the base at height 0.
    /// </summary>
    private static Shape Banded(float height, float round, Color body, Color trim) => Group(
        Box(2, height, Depth, round).Paint(body.Darker(0.15f), body),
        Box(0.24f, height + 0.06f, Depth + 0.08f, 0.1f).At(0.7f, 0, 0).Mirrored().Paint(trim)).At(0, height / 2, 0);

    /// <summary>
    /// The sword is lowered before it is tilted, so it turns about a point along its length, and
    /// mirroring then makes a crossed pair.
    /// </summary>
    private static Shape Emblem(BoxKind kind) => kind switch
    {
        BoxKind.Guns => GunDesigns.All[0].Shape.At(0, -0.1f, -0.24f).Turned(y: 90).Scaled(0.85f),
        BoxKind.SecondWeapons =>
            MeleeDesigns.Swords[1].At(0, -0.52f, 0).Turned(y: 90).Scaled(0.55f).Turned(z: 40).Mirrored(),
        _ => Jewel(0.3f).Scaled(1, 1, 0.5f),
    };

    private static Shape Jewel(float radius) =>
        Lathe([(0, -radius), (radius, 0.25f * radius), (0.6f * radius, 0.75f * radius), (0, 0.75f * radius)], sides: 6)
            .Faceted()
            .Paint(Pink)
            .Glowing(0.35f);
}
