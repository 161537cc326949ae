/*
 * Turns a zombie's JSON description into a template whose copies carry a figure, colliders, attack
 * animations and warning marks on the ground. Register must run first: it hands Make to the
 * library as the maker for bundled descriptions and adds the marks and health display under fixed
 * names. Make checks a description once, and Build then relies on that check each time the
 * template is instantiated. Figures, keyed by look and detail, is shared between Prepare and
 * Build, so meshes made ahead of a level are reused.
 */
using System.Collections.Concurrent;
using Twinfire.Game.GameData;

namespace Twinfire.Content.Zombie;

/// <summary>Makes a zombie's template from its description in the bundle.</summary>
public static class ZombieTemplates
{
    private const float BodyRadius = 0.6f;
    private const float LaneLength = 11;

    /// <summary>Above the boss's bar, so that the numbers never hide its health.</summary>
    private const float DamageNumbersStart = 48;

    /// <summary>
    /// Concurrent because Prepare may run on any thread while Build reads. Two threads that miss
    /// the same key may both make the mesh, but one result is kept and given to both.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Look, Detail Detail), (ZombieLook Look, Mesh Mesh)>
        Figures = [];

    /// <summary>
    /// Drawn with an outer radius of 1, so the scale passed to Warn is the zone's radius.
    /// </summary>
    private static readonly Mesh ZoneMesh = Shapes.Group(
        Shapes.Ring(0.93f, 1).Paint(Tone.Cancel.Face),
        Shapes.Disc(0.93f).Paint(Tone.Cancel.Face.WithAlpha(0.3f))).Glowing().ToMesh(Detail.High);

    /// <summary>
    /// The shift along Z is 0.8 + 11 / 2 = 6.3; LaneLength is a float, so the half is not cut off.
    /// </summary>
    private static readonly Mesh LaneMesh = Shapes.Tile(0.9f, LaneLength)
        .Paint(Tone.Cancel.Face.WithAlpha(0.5f), Tone.Cancel.Face.WithAlpha(0.1f), Vector3.UnitZ)
        .At(0, 0, 0.8f + LaneLength / 2)
        .Glowing()
        .ToMesh();

    public static IEnumerable<string> Looks => ZombieLooks.ByName.Keys;

    public static void Register(AssetLibrary assets)
    {
        assets.Add(ZombieDescription.BundleName, () => new TemplateMaker(Make));
        assets.AddTemplate("DangerZone", () => Mark(ZoneMesh));
        assets.AddTemplate("DangerLane", () => Mark(LaneMesh));
        assets.AddTemplate("ZombieUIGameplayElenemt", Display);
    }

    /// <summary>Makes the meshes ahead of a level. Any thread may call it.</summary>
    public static void Prepare() => Looks.ToList().ForEach(look => Figure(look, Detail.Low));

    public static SceneObject Figure(string look, Detail detail)
    {
        // The look must be a key of ZombieLooks.ByName; IsKnown has made sure of that for
        // descriptions.
        var (design, mesh) = Figures.GetOrAdd((look, detail), _ =>
            (ZombieLooks.ByName[look](), ZombieLooks.ByName[look]().ToMesh(detail)));

        return design.Build(mesh);
    }

    private static Template? Make(string id, string json)
    {
        Template? template = null;
        // The callback fills template, which stays null when the description is refused. Build is
        // only wrapped here, and runs when the template is used.
        Documents.Read<ZombieDescription>(id, json, description =>
            template = IsKnown(description) ? new(id, () => Build(id, description)) : null, null, null);

        return template;
    }

    /// <summary>
    /// Fits the kind to throwaway objects just to learn its clips, then requires a clip for each
    /// named attack. An empty attack list passes.
    /// </summary>
    private static bool IsKnown(ZombieDescription description) =>
        description is { Scale: > 0, MeleeReach: > 0 }
        && ZombieLooks.ByName.ContainsKey(description.Look)
        && new ZombieKinds(new SceneObject(), new SceneObject(), 0).Fit(description.Kind) is { Clips: var clips }
        && description.MeleeAttacks.TrueForAll(attack => clips.Clips.Any(clip => clip.Name == attack));

    private static SceneObject Build(string id, ZombieDescription description)
    {
        var (root, gear) = (new SceneObject(), new SceneObject("OtherObjects"));
        // Half the reach serves as both radius and distance ahead: a MeleeReach of 3 gives a
        // circle of radius 1.5 centred 1.5 ahead, covering 0 to 3.
        var (height, radius, reach) =
            (ZombieLook.Height * description.Scale, BodyRadius * description.Scale, description.MeleeReach / 2);
        var kinds = new ZombieKinds(root, gear, height);
        // Fit gives null for an unknown kind, which IsKnown has already ruled out.
        var (zombie, clips) = kinds.Fit(description.Kind)!.Value;
        // Keep this in step with the WarnOfBlow mark below, which shows the same circle.
        kinds.Hurts("MeleeAttackCollider", reach, Vector3.UnitZ * reach);

        (zombie.zombieID, zombie.height) = (id, height);
        zombie.listMeleeAttackAnimationName = description.MeleeAttacks;
        zombie.lockWhenGetHit = description.LockWhenGetHit;
        zombie.adjustHealthByPlayerAmount = description.IsBoss;
        // The number matches the suffix of the HealthBar_1 and HealthBar_2 objects made for the
        // display.
        zombie.healthBarType = description.IsBoss ? 2 : 1;

        var animator = new Animator(clips);
        animator.On(ZombieClips.WarnOfBlow, () => Warn("DangerZone", Vector3.UnitZ * reach, reach));
        animator.On(ZombieClips.WarnOfSmash, () =>
            Warn("DangerZone", ZombieKinds.SmashCentre, ZombieKinds.SmashRadius));
        animator.On(ZombieClips.WarnOfShot, () => Warn("DangerLane", Vector3.Zero, 1));

        // Prepare makes only Detail.Low, so a boss's mesh is made when first built.
        var figure = Figure(description.Look, description.IsBoss ? Detail.Match : Detail.Low)
            .Scaled(description.Scale);

        // The gear hangs beside the scaled figure, not under it, so the description's reach is not
        // multiplied by Scale.
        return root
            .Tagged(MatchTags.Zombie)
            .OnLayer(MatchTags.Zombie)
            .With(new SceneObject("Main").With(figure.With(animator, GroundMark.Shadow(0.75f))), gear,
                FighterTemplates.LockMark())
            .With(
                new CapsuleCollider(radius, MathF.Max(height, 2)) { Centre = Vector3.UnitY * height / 2 },
                new NavigationAgent { Radius = radius, AngularSpeed = 400, IsEnabled = false },
                new AudioSource { IsPositional = true },
                new MapMarker { Size = description.IsBoss ? 16 : 9 },
                zombie);

        // The mark must be a name added in Register.
        void Warn(string mark, Vector3 position, float scale) =>
            EffectController.CreateEffect(mark, position, gear, scale, ZombieClips.LongWindUp);
    }

    /// <summary>
    /// The small lift is on a child, so placing the outer object does not overwrite it.
    /// </summary>
    private static SceneObject Mark(Mesh mesh) =>
        new SceneObject().With(new SceneObject().At(0, 0.06f, 0).With(new Model(mesh)));

    private static SceneObject Display()
    {
        // Made before the tree, since the As calls below write into its fields.
        var display = new ZombieDisplay();

        // Arguments are evaluated from left to right, so Bar has set small before HealthBar
        // receives it.
        return Widget("Zombie", display).Sized(0).CentredOn(Anchor.Centre).With(
            Column(0, HealthBar(1, Bar(Tone.Cancel, out var small, height: 12), small).Wide(48), BossBar())
                .Named("HealthBars")
                .Pinned(Anchor.Bottom, y: 14)
                .As(out display.listHealthBarRoot),
            FighterTemplates.StatusIcons().Named("AlertRoot").Pinned(Anchor.Bottom, y: 38).As(out display.alertRoot),
            Widget("HealthLostRoot").Sized(0).Pinned(Anchor.Bottom, y: DamageNumbersStart)
                .As(out display.healthLostRoot));
    }

    private static SceneObject BossBar()
    {
        var bar = Bar(Tone.Cancel, out var fill, out var value);
        value.Object.Name = "HealthIndex";

        return HealthBar(2, bar, fill).Wide(150);
    }

    private static SceneObject HealthBar(int type, SceneObject bar, Image fill)
    {
        fill.Object.Name = "HealthBarForceground";

        return bar.Named($"HealthBar_{type}").Hidden();
    }
}
