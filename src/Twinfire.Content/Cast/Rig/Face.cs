/*
 * Supplies the parts of a face from which costumes such as Zuzu's put together their heads.
 * Features are drawn flat round the origin, moved to their place on the face, and only then
 * printed, with a level that separates those that overlap. Paired features are mostly made for the
 * right side and mirrored, but the eyes are built one by one. Costume scales the result
 * afterwards, so positions here are those on the unscaled head.
 */
using static Twinfire.Content.Cast.Tailoring;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Cast;

/// <summary>Features, drawn flat and printed on the head.</summary>
internal static class Face
{
    public static readonly Color Fair = 0xffd2ae;
    public static readonly Color Tan = 0xf2b07c;
    public static readonly Color Bronze = 0xd08a56;
    public static readonly Color Brown = 0xa5653f;

    /// <summary>
    /// Measured sideways from the middle of the face: with Zuzu's HeadBuild of 1.06 across, the
    /// eyes end up about 0.196 out.
    /// </summary>
    private const float EyeSpacing = 0.185f;
    private const float EyeLevel = -0.025f;
    private const float MouthLevel = -0.215f;

    /// <summary>Keeps a face warm and readable on its shaded side.</summary>
    private const float InnerLight = 0.35f;

    /// <summary>
    /// Blended into the skin for the nose and cheeks, so that they suit each skin colour; used pure
    /// for the tongue.
    /// </summary>
    private static readonly Color Rose = 0xff6f7d;
    private static readonly Color MouthColor = 0x6b1f35;

    public static Shape Cross => Group(Oval(0.05f, 0.26f).Turned(z: 45), Oval(0.05f, 0.26f).Turned(z: -45));

    /// <summary>
    /// Costume uses these unless given others. They stay hidden until the death clip shows them in
    /// place of the eyes.
    /// </summary>
    public static Shape CrossedEyes => Cross.Paint(Ink).At(EyeSpacing, EyeLevel, 0).Printed(1).Mirrored();

    public static Shape Smile =>
        Crescent(0.24f, 0.17f, 125, 0.3f).Paint(MouthColor).At(0, MouthLevel + 0.03f, 0).Printed();

    /// <summary>
    /// Turned about its own middle before it is moved; the other way round, the turn would swing it
    /// sideways off its place.
    /// </summary>
    public static Shape Smirk =>
        Crescent(0.26f, 0.15f, 115, 0.34f).Paint(MouthColor).Turned(z: 14).At(0.01f, MouthLevel + 0.02f, 0).Printed();

    /// <summary>The head itself, with a nose and rosy cheeks.</summary>
    public static Shape Bare(Color skin) => Group(
            Sphere(HeadRadius).Paint(skin),
            Egg(0.085f, 0.06f, 0.07f).Paint(Color.Lerp(skin, Rose, 0.22f)).Pinned(0, -15).Fine(),
            Oval(0.13f, 0.08f).Paint(Color.Lerp(skin, Rose, 0.5f)).At(0.285f, -0.19f, 0).Printed().Mirrored())
        .Glowing(InnerLight)
        .Glossy(0.08f);

    /// <summary>
    /// Kept apart from Bare, whose glow does not reach it, so it applies the same InnerLight to
    /// match the head. Pass the skin that Bare was given.
    /// </summary>
    public static Shape Ears(Color skin) =>
        Egg(0.12f, 0.19f, 0.15f).Paint(skin).Glowing(InnerLight).Pinned(82, -10, 0.52f).Mirrored();

    /// <summary>
    /// Not mirrored, because the highlights must sit on the same side in both eyes, as from a
    /// single light.
    /// </summary>
    public static Shape Eyes(Color iris, bool hasLashes = false) =>
        Group(Eye(-1, iris, hasLashes), Eye(1, iris, hasLashes));

    /// <param name="side">-1 for the left eye, 1 for the right.</param>
    public static Shape Eye(int side, Color iris, bool hasLashes)
    {
        // Shifts the iris, pupil and highlights towards the nose: the right eye is centred at
        // 0.185 and its iris at 0.171, the left at -0.185 and -0.171.
        var inwards = -0.014f * side;
        var lash = Oval(0.11f, 0.035f).Turned(z: 30 * side).At(0.1f * side, 0.085f, 0).Fine();

        // Back to front: the order decides how each layer is raised below, so a new layer must go
        // in at its proper depth.
        Shape[] layers =
        [
            Group(Oval(0.222f, 0.262f).At(0, 0.016f, 0), hasLashes ? lash : Nothing).Paint(Ink),
            Oval(0.205f, 0.245f).Paint(Color.White).At(0, -0.004f, 0),
            Oval(0.158f, 0.205f).Paint(iris.Lighter(0.2f), iris.Darker(0.6f)).At(inwards, 0.002f, 0),
            Oval(0.09f, 0.122f).Paint(Ink).At(inwards, 0.008f, 0),
            Group(Oval(0.06f, 0.064f).At(0.028f, 0.05f, 0), Oval(0.028f, 0.028f).At(-0.03f, -0.045f, 0))
                .Paint(Color.White)
                .At(inwards, 0, 0)
                .Fine(),
        ];

        // Five layers share three print levels, 0, 0, 1, 1 and 2. The odd ones are lifted by a
        // further 0.0035, so that they do not coincide with the layer they share a level with.
        return Group(layers.Select((layer, index) => layer.At(EyeSpacing * side, EyeLevel, 0).Printed(index / 2)
                .At(0, 0, index % 2 * 0.0035f)))
            .Glowing(0.8f)
            .Glossy(0);
    }

    /// <param name="frown">In degrees: above 0 is determined, below it is mild.</param>
    public static Shape Brows(Color color, float frown, float weight = 0.3f) => Crescent(0.22f, 0.17f, 105, weight)
        .Paint(color)
        .Turned(z: 180 + frown)
        .At(EyeSpacing + 0.01f, 0.115f, 0)
        .Printed(2)
        .Mirrored();

    /// <summary>An open smile, with teeth and a tongue.</summary>
    public static Shape Grin(float width = 0.21f, float tilt = 0)
    {
        // The dark mouth comes first and the tongue and teeth second, since the index becomes the
        // print level.
        Shape[] layers =
        [
            Crescent(width, 0.23f, 180, 1).Paint(MouthColor),
            Group(
                    Oval(width * 0.55f, 0.05f).Paint(Rose).At(0, -0.082f, 0),
                    Crescent(width * 0.84f, 0.07f, 180, 1).Paint(Color.White).At(0, -0.006f, 0))
                .Fine(),
        ];

        return Group(layers.Select((layer, index) =>
                layer.Turned(z: tilt).At(0, MouthLevel + 0.015f, 0).Printed(index)))
            .Glowing(0.7f);
    }

    /// <summary>
    /// The dots stand 0.03 apart with the middle one 0.026 lower, which keeps them from forming a
    /// straight row.
    /// </summary>
    public static Shape Freckles(Color color) =>
        Repeat(3, dot => Oval(0.02f, 0.02f).At(0.03f * dot, dot % 2 * -0.026f, 0))
            .Paint(color)
            .At(0.25f, -0.175f, 0)
            .Printed(1)
            .Mirrored()
            .Fine();

    /// <summary>Locks that hang over the forehead, swept to one side by so many degrees.</summary>
    public static Shape Fringe(Color color, int locks, float sweep, float from = 42) => Repeat(locks, index =>
        {
            // Centres the locks on the forehead: four give -1.5, -0.5, 0.5 and 1.5, and so 34.5
            // degrees to either side at the outermost. Dividing by 2f matters, as whole-number
            // division would push an even count off centre.
            var place = index - (locks - 1) / 2f;

            // A tuft grows upwards, so 180 degrees makes it hang; the 9 degrees per place fan the
            // locks out.
            return Tuft(0.19f, 0.24f, 0.09f, curl: -0.03f).Turned(z: 180 + sweep + place * 9).Pinned(place * 23, from);
        })
        .Paint(color);

    /// <summary>The eyes of an animal hood.</summary>
    public static Shape ButtonEyes(float right, float up, float radius) => Group(
            Egg(0.21f, 0.23f, 0.17f).Paint(Snow).Glowing(0.4f),
            Egg(0.11f, 0.13f, 0.07f).Paint(Ink).Glossy().At(-0.015f, -0.01f, 0.065f))
        .Turned(x: 25)
        .Pinned(right, up, radius)
        .Mirrored();
}
