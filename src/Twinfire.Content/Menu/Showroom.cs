/*
 * Builds the menu's 3D room: the hall, one stand for the character and two for weapons, and the
 * camera before them. `Register` adds a template for each figure and weapon that can be put on a
 * stand, and `Prepare` builds the larger meshes ahead of `Build`. `Build` fills the `ShowStand`
 * objects in `refs.showRoot` with their roots, lights and camera poses. The hub's buttons read
 * `EffectRoot` from those stands while they are being built, so this has to run before them.
 */
using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Menu;

/// <summary>The menu's three lit stands, what can be put on them, and the camera's poses before them.</summary>
internal static class Showroom
{
    private const float WeaponsAside = 3.15f;
    private const float WeaponHeight = 2.05f;
    private const float PedestalHeight = 0.95f;
    private const float PodiumHeight = 0.42f;
    private const float HeroScale = 1.4f;

    /// <summary>How far left of the middle a weapon is seen while its panel is open.</summary>
    private const float PanelShift = 1.45f;

    /// <summary>
    /// The meshes are lazy and static: each is built on first use and then shared by later builds
    /// of the scene.
    /// </summary>
    private static readonly Lazy<Mesh> Podium = new(() => Plinth(1.3f, PodiumHeight, Tone.Main.Face));
    private static readonly Lazy<Mesh> GunPedestal = new(() => Plinth(0.9f, PedestalHeight, 0xff7a29));
    private static readonly Lazy<Mesh> BladePedestal = new(() => Plinth(0.9f, PedestalHeight, 0x35d6e0));

    private static readonly Lazy<Mesh> Beam = new(() => Lathe([(0.82f, 0), (1.02f, 2.3f)], sides: 32)
        .Paint(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0))
        .Glowing()
        .ToMesh(Detail.High));

    /// <summary>
    /// The steady state plays a clip too, one that holds the scale at one, so the beam does not
    /// stay stretched after an alert. In the alert state only the height changes: a pulse of 0.5
    /// gives 1 + 0.6 * 0.5 = 1.3.
    /// </summary>
    private static readonly ClipSet Glowing = new(
        new Clip(ShowStand.SteadyState, 1, IsLoop: true).Scale(Clip.Self, _ => Vector3.One),
        new Clip(ShowStand.AlertState, 1.2f, IsLoop: true)
            .Scale(Clip.Self, phase => new Vector3(1, 1 + 0.6f * Curves.Pulse(phase), 1)));

    /// <summary>
    /// The weapon bobs twice, by 0.07 units, for each swing of 16 degrees to either side. The whole
    /// multiple lets both motions meet their start again when the loop ends.
    /// </summary>
    private static readonly ClipSet Hovering = ClipSet.Playing(new Clip("Hover", 7, IsLoop: true)
        .Move(Clip.Self, phase => Vector3.UnitY * 0.07f * Curves.Wave(2 * phase))
        .Turn(Clip.Self, phase => Vector3.UnitY * 16 * Curves.Wave(phase)));

    /// <summary>
    /// The names are what callers use to play a clip. Each pair goes towards the weapon and back
    /// again.
    /// </summary>
    private static readonly ClipSet CloseUps = new(
    [
        Clip.Empty("Rest"),
        .. CloseUp("GunToCenterGun", "CenterGunToGun"),
        .. CloseUp("SecondWeaponToCenterSecondWeapon", "CenterSecondWeaponToSecondWeapon"),
    ]);

    public static void Register(AssetLibrary assets)
    {
        foreach (var skinId in Heroes.SkinIds)
        {
            // The loop variable is new in each pass, so every stored builder keeps its own skin.
            // The `!` relies on each id in `Heroes.SkinIds` having a figure name.
            assets.AddTemplate(
                SkinFigures.Of(skinId)!,
                () => Heroes.Figure(skinId, Detail.High).With(new CharacterControllerInMenu(), new KeptClear()));
        }

        foreach (var weaponId in WeaponModels.Ids)
        {
            assets.AddTemplate(ShowStand.TemplateOf(weaponId), () => WeaponModels.Build(weaponId, Detail.High));
        }
    }

    /// <summary>
    /// Reading the values is what builds the meshes; the tuple itself is thrown away.
    /// </summary>
    public static void Prepare() => _ = (Hall.Mesh, Podium.Value, GunPedestal.Value, BladePedestal.Value);

    public static SceneObject Build(UIMenuController.AssignObjects refs)
    {
        var stands = refs.showRoot;
        // The camera is a child of the dolly, so the close-up clips move it relative to wherever
        // the dolly stands. Of the two home poses, one moves with the dolly and the other stays
        // behind as `OriginalPos`, the place to return to.
        var camera = new SceneObject("Camera").With(
            new Camera { Background = Hall.Night, Lighting = Lighting.Showcase },
            refs.animatorCamera = new Animator(CloseUps));

        return new SceneObject(nameof(Showroom)).With(
            Hall.Build(),
            HomePose().As(out refs.OriginalPos),
            HomePose().Named("Dolly").With(refs.camera = new CameraDolly()).With(camera),
            HeroStand(stands.Character).At(0, 0, -0.4f),
            WeaponStand(stands.Gun, GunPedestal.Value, lean: 18, turn: 112).At(-WeaponsAside, 0, 0.3f),
            WeaponStand(stands.SecondWeapon, BladePedestal.Value, lean: -35, turn: 105).At(WeaponsAside, 0, 0.3f));
    }

    private static SceneObject HomePose() => Pose(0, 3.2f, -12.5f, pitch: 7.6f);

    private static SceneObject Pose(float x, float y, float z, float pitch) =>
        new SceneObject("Pose").At(x, y, z).Turned(x: pitch);

    private static SceneObject HeroStand(ShowStand stand) => new SceneObject("CharacterShowRoot")
        .With(new Model(Podium.Value), GroundMark.Shadow(1.9f))
        .With(
            Spotlight(stand, PodiumHeight).Scaled(1.35f),
            new SceneObject("ShowingObjectRoot").At(0, PodiumHeight, 0).Turned(y: 203).Scaled(HeroScale)
                .As(out stand.ShowingObjectRoot),
            new SceneObject("Effect").At(0, PodiumHeight, 0).As(out stand.EffectRoot),
            Pose(1.9f, 2.6f, -10.2f, pitch: 6.2f).As(out stand.CameraPose));

    /// <summary>
    /// Hovering, leaning and turning each have an object of their own, so the animation on the
    /// outer one leaves the fixed angles alone. "Effect" lies outside "Hover", which keeps the
    /// button anchored to it from bobbing along with the weapon.
    /// </summary>
    private static SceneObject WeaponStand(ShowStand stand, Mesh pedestal, float lean, float turn) =>
        new SceneObject("WeaponShowRoot")
            .With(new Model(pedestal), GroundMark.Shadow(1.4f))
            .With(
                Spotlight(stand, PedestalHeight),
                new SceneObject("Hover").At(0, WeaponHeight, 0).With(new Animator(Hovering)).With(
                    new SceneObject("Lean").Turned(z: lean).With(
                        new SceneObject("ShowingObjectRoot").Turned(y: turn).Scaled(1.4f)
                            .As(out stand.ShowingObjectRoot))),
                new SceneObject("Effect").At(0, WeaponHeight, 0).As(out stand.EffectRoot),
                Pose(PanelShift, 2.6f, -6.6f, pitch: 7).As(out stand.CameraPose));

    private static SceneObject Spotlight(ShowStand stand, float height) => new SceneObject("Spotlight")
        .At(0, height, 0)
        .With(new Model(Beam.Value), stand.Light = new Animator(Glowing));

    /// <summary>
    /// The top disc is 0.04 thick and centred 0.02 below `height`, so it ends exactly at `height`.
    /// The stands put their figures, lights and effects by that same number.
    /// </summary>
    private static Mesh Plinth(float radius, float height, Color trim) => Group(
        Cylinder(radius + 0.14f, 0.14f, round: 0.05f, sides: 40).Standing().Paint(0x2a2547),
        Cylinder(radius - 0.04f, height - 0.1f, round: 0.04f, sides: 40).Standing().Paint(0x3c3768, 0x6a62b0),
        Sphere(0.045f).Paint(trim).Glowing().At(radius - 0.04f, height / 2 - 0.02f, 0).Around(18),
        Cylinder(radius + 0.06f, 0.17f, round: 0.08f, sides: 40).Paint(trim).Glossy().At(0, height - 0.1f, 0),
        Cylinder(radius - 0.12f, 0.04f, round: 0.02f, sides: 40).Paint(0xf3f1ff).Glowing(0.4f).At(0, height - 0.02f, 0))
        .ToMesh(Detail.High);

    /// <summary>
    /// A weapon's camera pose is `PanelShift` to the right of its stand, which shows the weapon
    /// left of the middle. Moving the camera back by 1.45 centres it: for the gun, from -3.15 +
    /// 1.45 = -1.70 to -3.15. The way back must start from the values on which the first clip ends.
    /// </summary>
    private static Clip[] CloseUp(string towards, string back) =>
    [
        new Clip(towards, 0.6f).Move(Clip.Self, (0, 0, 0, 0), (0.6f, -PanelShift, 0.15f, 1.2f, Ease.Smooth)),
        new Clip(back, 0.6f).Move(Clip.Self, (0, -PanelShift, 0.15f, 1.2f), (0.6f, 0, 0, 0, Ease.Smooth)),
    ];
}
