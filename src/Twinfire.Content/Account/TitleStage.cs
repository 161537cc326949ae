/*
 * Builds the animated backdrop from baked scenery, a glowing horizon, a fan of rays and the heroes
 * in Cast. The scenery meshes are lazy: Prepare forces them ahead of time, and Build reads the
 * same values, so each is made once whichever comes first. Prepare also requests the hero and
 * weapon meshes at Detail.High, the detail that Hero uses, and the two must stay matched for that
 * work to serve Build. The animator on the root finds its targets by name, so "Rig" and "Rays"
 * must agree between the clip and Build.
 */
using Twinfire.Content.Arsenal;
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Account;

/// <summary>Five heroes on a hilltop before a turning sunrise, behind the sign-in screens.</summary>
internal static class TitleStage
{
    private static readonly Color Sky = 0x5a3fd0;
    private static readonly Color Dawn = 0xffa95c;

    /// <summary>
    /// Skin is an index into Heroes.SkinIds and must lie within it. The row's position also sets
    /// the hero's animation offset.
    /// </summary>
    private static readonly (int Skin, string Weapon, float X, float Z, float Yaw)[] Cast =
    [
        (0, "Gun_05", 0, -0.4f, 205),
        (5, "Sword_04", -2.2f, 0.5f, 185),
        (10, "Axe_03", 2.3f, 0.6f, 170),
        (1, "Gun_09", -4.4f, 1.5f, 165),
        (6, "Gun_11", 4.4f, 1.5f, 205),
    ];

    /// <summary>
    /// The fixed seed gives the same props on each run. They draw from one Random in turn, so a
    /// draw added in the middle changes those after it.
    /// </summary>
    private static readonly Lazy<Mesh> Hilltop = new(() => Scenery.Bake(Ground(), Props(new Random(7)), Detail.Medium));
    private static readonly Lazy<Mesh> Horizon = new(() => Distance().Glowing().ToMesh(Detail.Medium));
    private static readonly Lazy<Mesh> Rays = new(() => Repeat(14, Ray).Glowing().ToMesh(Detail.Low));

    /// <summary>
    /// The rays turn 360 / 7 * 2, about 102.9 degrees, in one loop. That is exactly four of the 14
    /// rays' steps of 25.7 degrees, so the fan looks the same when the loop restarts. Another
    /// number of rays needs another angle here.
    /// </summary>
    private static readonly ClipSet Drifting = ClipSet.Playing(new Clip("Drift", 60, IsLoop: true)
        .Turn("Rig", phase => Vector3.UnitY * 3 * Curves.Wave(4 * phase))
        .Turn("Rays", phase => Vector3.UnitZ * 360 / 7f * 2 * phase));

    private static readonly Emitter Embers = new(Stamp.Glow)
    {
        Rate = 9,
        Life = (3, 5),
        FromCircle = true,
        Radius = (2, 9),
        Speed = (0.5f, 1.1f),
        Size = (0.12f, 0.3f),
        Colors = Sparks.Gold,
        Glow = 0.5f,
    };

    /// <summary>
    /// Makes the meshes ahead, side by side, on any thread. This is the first scene, so the first frame waits for them,
    /// and its heroes take longest.
    /// </summary>
    public static void Prepare() => Parallel.Invoke(
    [
        () => _ = Hilltop.Value,
        () => _ = (Horizon.Value, Rays.Value),
        .. Cast.Select(hero => (Action)(() => _ = Heroes.MeshOf(Heroes.SkinIds[hero.Skin], Detail.High))),
        () => Array.ForEach(Cast, hero => WeaponModels.MeshOf(hero.Weapon, Detail.High)),
    ]);

    /// <summary>
    /// The camera is a child of "Rig", which stands at the origin, so turning the rig swings the
    /// camera around the heroes. The beats run 0, 0.37, 0.74 and so on, to keep the heroes from
    /// moving in unison.
    /// </summary>
    public static SceneObject Build() => new SceneObject(nameof(TitleStage))
        .With(new Model(Hilltop.Value), new Particles(Embers), new Animator(Drifting) { UsesRealTime = true })
        .With(
            new SceneObject("Horizon").With(new Model(Horizon.Value)),
            new SceneObject("Rays").At(0, -2, 46).With(new Model(Rays.Value)),
            new SceneObject("Rig").With(new SceneObject("Camera").At(0, 3.3f, -12.5f).Turned(x: 8.2f)
                .With(new Camera { Background = Sky, Lighting = Lighting.Showcase })))
        .With(Cast.Select((hero, index) =>
            Hero(hero.Skin, hero.Weapon, beat: 0.37f * index).At(hero.X, 0, hero.Z).Turned(y: hero.Yaw)));

    private static SceneObject Hero(int skin, string weapon, float beat)
    {
        // "Axe_03" gives "Axe", which picks the child "AxeRoot" and the state "Base-Axe-Idle". The
        // figure must have both for each kind of weapon in Cast.
        var kind = weapon.Split('_')[0];
        var figure = Heroes.Figure(Heroes.SkinIds[skin], Detail.High).With(GroundMark.Shadow(0.85f));

        figure.Child($"{kind}Root").With(WeaponModels.Build(weapon, Detail.High));
        figure.Require<Animator>().Play($"Base-{kind}-Idle", startTime: beat);

        return figure;
    }

    private static Shape Ground() => Group(
        Disc(9).Scaled(2, 1, 1).Paint(0x6fd05a),
        GroundKit.Rimmed(Disc(3.1f).Scaled(2, 1, 1), 0xf3d08a, 0xdcae66, growth: 1.06f).At(0, 0, 0.6f).Layer(1));

    private static Shape Props(Random dice) => Group(
        PlantKit.Tree(PlantKit.Leaf).Scaled(1.15f).At(8.6f, 0, 5.5f).Mirrored(),
        PlantKit.Pine(0x2fa36a).Scaled(1.2f).At(11.5f, 0, 4).Mirrored(),
        PlantKit.Bush(0x52c85a).At(6.1f, 0, 6.6f).Mirrored(),
        CargoKit.Crate(dice).Scaled(0.62f).Turned(y: 24).At(-6.6f, 0, 1.8f),
        CargoKit.Barrel(0xff5560).Scaled(0.7f).At(6.6f, 0, 1.8f),
        RockKit.Boulder(0xb9b4d9, dice).Scaled(0.55f).At(7.4f, 0, -0.4f),
        PlantKit.Mushroom(0xff5560).Scaled(0.6f).At(-5.3f, 0, -2.4f),
        Repeat(44, _ => (dice.OneIn(3) ? PlantKit.Flowers(dice) : PlantKit.Tuft(0x45b24e))
            .Scaled(0.55f)
            .At(dice.Between(3.8f, 5.4f), 0, 0)
            .Spun(dice)
            .Scaled(1.7f, 1, 1)
            .At(0, 0, 0.6f)));

    /// <summary>
    /// The layers go from back to front: the sky at z 48, then hills at 40 and 26. Build puts the
    /// rays at 46, between the sky and the hills.
    /// </summary>
    private static Shape Distance() => Group(
        Box(160, 16, 0.1f).Paint(Dawn, Sky).At(0, 3.5f, 48),
        Repeat(9, index => Hill(index, spacing: 11, height: 6.5f, 0xb070d0).At(0, -6, 40)),
        Repeat(9, index => Hill(index + 3, spacing: 8, height: 4.2f, 0x6d55c4).At(-24, -4.2f, 26)));

    /// <summary>
    /// The remainder runs 0, 2, 1 as index grows, so heights repeat as 0.7, 1 and 0.85 of the full
    /// height. Index 4 stands in the middle, and odd hills come slightly forward.
    /// </summary>
    private static Shape Hill(int index, float spacing, float height, Color color) =>
        Dome(1).Scaled(0.8f * spacing, height * (0.7f + 0.15f * (index * 5 % 3)), 1)
            .Paint(color)
            .At((index - 4) * spacing, 0, -0.3f * (index % 2));

    private static Shape Ray(int index) =>
        Extrude(0.05f, [(0, 0), (-5, 48), (5, 48)]).Paint(Color.White).Translucent(0.13f).Turned(z: 360f / 14 * index);
}
